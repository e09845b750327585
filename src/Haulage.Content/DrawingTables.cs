using System.Runtime.CompilerServices;
using Haulage.Content.Pages.Front.Challenge;
using Haulage.Content.Pages.Front.Company;
using Haulage.Content.Pages.Front.Day;
using Haulage.Content.Pages.Front.Main;
using Haulage.Content.Pages.Front.Scenes;
using Haulage.Content.Pages.Front.Shop;
using Haulage.Content.Pages.Run;

namespace Haulage.Content;

/// <summary>
/// The tables of drawings the pages share. Each reads all its SVG the first time it is touched,
/// which, with the SVG reader's own setup, costs the start about a fifth of a second when
/// <see cref="GameContent.Install"/> touches them one after another.
/// </summary>
public static class DrawingTables
{
    /// <summary>The title's own drawings first: the first scene shows them.</summary>
    static readonly Type[] Tables =
    [
        typeof(TitleArt),
        typeof(SettingSprites),
        typeof(ChallengeSprites),
        typeof(DriverPortraits),
        typeof(MainSprites),
        typeof(LicenceIcons),
        typeof(ModePictures),
        typeof(ShopSprites),
        typeof(CompanySprites),
        typeof(DaySprites),
    ];

    /// <summary>
    /// Reads every table on a worker, so the desktop game can open its window meanwhile. The tables
    /// hold drawings alone; wait for the task before <see cref="GameContent.Install"/>, so that no
    /// table is read on two threads at once.
    /// </summary>
    public static Task ReadAhead() => Task.Run(() =>
    {
        foreach (var table in Tables)
            RuntimeHelpers.RunClassConstructor(table.TypeHandle);
    });
}
