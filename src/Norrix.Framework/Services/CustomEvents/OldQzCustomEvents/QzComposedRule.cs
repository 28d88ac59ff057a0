namespace Norrix.Framework.Services.CustomEvents.OldQzCustomEvents;

/// <summary>The old form of <see cref="ComposedRule"/>.</summary>
public sealed class QzComposedRule
{
    public string name = "";
    public List<ListOfQzRule> conditions = [];
    public QzRule limit = new();

    public bool Check(ICustomEventLib eventLib) => Convert().Check(eventLib);

    public ComposedRule Convert() => new()
    {
        Name = CustomEventLib.ValidateConditionName(name),
        Conditions = [.. conditions.Select(rules => rules.Convert())],
        Limit = limit.Convert(),
    };
}

/// <summary>The old form of <see cref="ListOfRule"/>.</summary>
public sealed class ListOfQzRule : SerializableList<QzRule>
{
    public bool Check(ICustomEventLib eventLib) => Convert().Check(eventLib);

    public ListOfRule Convert() => [.. values.Select(rule => rule.Convert())];
}

/// <summary>The old form of <see cref="Rule"/>.</summary>
public sealed class QzRule()
{
    public QzMetric metric;
    public float minValue = -1;
    public float maxValue = -1;

    public QzRule(QzMetric tested, int min, int max) : this() => (metric, minValue, maxValue) = (tested, min, max);

    public bool Check(ICustomEventLib eventLib) => Convert().Check(eventLib);

    public Rule Convert() => new() { Metric = (Metric)metric, MinValue = minValue, MaxValue = maxValue };
}

/// <summary>The old names of the first members of <see cref="Metric"/>, with the same numbers.</summary>
public enum QzMetric { LAUNCH_DAYS, MINUTES_PLAYED, LAUNCHES, END_GAME_SCREEN, INTERSTITIAL_RATIO, ALL_ADS_RATIO, DAYS_AFTER_INSTALL }
