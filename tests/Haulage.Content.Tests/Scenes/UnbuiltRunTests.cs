/*
 * Requests a run whose map address is not registered, lets eight seconds of game time pass, and
 * reads what is left: the front scene is running, the page for the mode is open, the ChangeScene
 * cover is gone and the game count is still zero.
 */
using Haulage.Dev.Headless;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Content.Tests.Scenes;

/// <summary>A run that cannot be set up sends the player back to the page it started from, not under a cover for good.</summary>
public sealed class UnbuiltRunTests
{
    [Theory]
    [InlineData(TaskMode.Day, UINameEnum.Normal)]
    [InlineData(TaskMode.Challenge, UINameEnum.Challenge)]
    public void A_run_whose_map_cannot_load_goes_back_to_its_page_and_counts_nothing(TaskMode mode, string page)
    {
        using var game = HeadlessGame.Start();
        var task = DayTaskItemData.FromTable(0);
        task.Url = "Map/DayTaskMapPrefabs/NoSuchMap";
        // Checks the premise first: if this address were registered, the map could load and the
        // checks below would no longer be about a failed run.
        Assert.False(game.World.Assets.Contains(Game.Foundation.Assets.ResourcesTool.PrefabAddress(task.Url)));

        SceneController.Instance.LoadSceneWait(RunNames.GameScene, LoadSceneMode.Single,
            PlayGameArgs.Of(mode, task, new GamingData(JsonToPrefabs.GetCarData(0), new OtherGameData(100))));
        game.Wait(TimeSpan.FromSeconds(8));

        Assert.NotNull(game.World.Find(SceneBase.ObjectName)?.GetComponent<Game.Front.Scenes.MainManager>());
        Assert.True(GameUICtr.Instance.OpenUIPage.ContainsKey(page), page + " did not open again");
        // An open page alone is not enough, since a cover left open would still hide it.
        Assert.False(GameUICtr.Instance.OpenUIPage.ContainsKey(UINameEnum.ChangeScene));
        Assert.Equal(0, JsonToPrefabs.GetGameCount());
    }
}
