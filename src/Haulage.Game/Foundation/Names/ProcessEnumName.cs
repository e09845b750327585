namespace Haulage.Game.Foundation.Names;

/// <summary>The step flows: the first-run guide and the daily gifts.</summary>
public static class ProcessEnumName
{
    public const string NewGuide = nameof(NewGuide);
    public const string DayGift = nameof(DayGift);
}
