namespace Norrix.Framework.Services.Reporting.AnalyticsSystem;

/// <summary>One named value of an event: a text, a whole number or a fraction.</summary>
public sealed class Parameter
{
    public Parameter(string id, string? value) => (Id, StringValue) = (id, value);

    public Parameter(string id, long value) => (Id, LongValue) = (id, value);

    public Parameter(string id, double value) => (Id, DoubleValue) = (id, value);

    public string Id { get; }
    public string? StringValue { get; }
    public long? LongValue { get; }
    public double? DoubleValue { get; }

    /// <summary>Whichever value is set, in its own type.</summary>
    public object? Value => (object?)DoubleValue ?? (object?)LongValue ?? StringValue;
}
