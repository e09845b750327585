namespace Haulage.Engine.Storage;

/// <summary>The whole of the stored progress at one moment: a copy the writer may hold while the game changes on.</summary>
internal sealed class ProgressSnapshot(
    IReadOnlyDictionary<string, int> ints,
    IReadOnlyDictionary<string, float> floats,
    IReadOnlyDictionary<string, string> texts)
{
    public static readonly ProgressSnapshot Empty = new(
        new Dictionary<string, int>(), new Dictionary<string, float>(), new Dictionary<string, string>());

    public IReadOnlyDictionary<string, int> Ints { get; } = ints;
    public IReadOnlyDictionary<string, float> Floats { get; } = floats;
    public IReadOnlyDictionary<string, string> Texts { get; } = texts;
}
