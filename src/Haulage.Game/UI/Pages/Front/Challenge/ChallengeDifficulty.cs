using Haulage.Engine.Graphics;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>The word and colour a challenge's stars read as on its row.</summary>
public static class ChallengeDifficulty
{
    public const string Easy = "简单";
    public const string Normal = "普通";
    public const string Hard = "困难";

    public const string EasyColor = "#008B3E";
    public const string NormalColor = "#6D00A6";
    public const string HardColor = "#C82327";

    /// <summary>Two stars or fewer are easy, three normal, four and five hard; more than five reads easy again.</summary>
    public static (string Word, Color Color) Of(int stars) => stars switch
    {
        <= 2 => (Easy, Color.Html(EasyColor)),
        3 => (Normal, Color.Html(NormalColor)),
        4 or 5 => (Hard, Color.Html(HardColor)),
        _ => (Easy, Color.Html(EasyColor)),
    };
}
