namespace Gridlore.Playtest.Soak;

/// <summary>What a soak was asked to run.</summary>
/// <param name="Only">A trial's name, a case's path such as "monkey/3", or nothing for all.</param>
internal sealed record SoakPlan(int Seed, bool IsShort, string Only)
{
    public bool Includes(string path) => Only == "" || $"{path}/".StartsWith($"{Only}/") || Only.StartsWith($"{path}/");

    /// <summary>Each case has chance of its own, so that it can be run again alone.</summary>
    public Random ChanceFor(int caseNumber) => new(unchecked(Seed * 1000 + caseNumber));

    public string OptionsFor(string path) => $"--seed {Seed}{(IsShort ? " --short" : "")} --only {path}";
}
