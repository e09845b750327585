/*
 * Checks the settings page: that it applies the stored values when it opens, stores each change,
 * and tells the run about it through events. The constructor opens the page before every test, so
 * the journal already holds the entries of that opening when a test begins. A test then clicks
 * tabs, presets or switch arrows and compares three things that must agree: the stored setting,
 * the text or picture on the page, and the event sent.
 */
using Haulage.Engine.Audio;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Pages.Run.Settings;

namespace Haulage.Game.Tests.UI.Pages.Run;

public sealed class SettingPageTests : IDisposable
{
    readonly RunPagesGame run = new();

    /// <summary>
    /// Tests that count journal entries or read the last one must allow for the events this opening
    /// sends, such as the sound state and the view distance.
    /// </summary>
    public SettingPageTests() => run.Open<SettingUICtr>(UINameEnum.Setting);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The settings are read through the shared instance on each use, so an assertion sees what the
    /// page has just stored.
    /// </summary>
    static LocalStorage Settings => LocalStorage.Instance;

    /// <summary>Clicks a switch's arrow: the switch row's child "left" or "right".</summary>
    void Arrow(string row, string side)
    {
        // Switch rows use the same child names, so the arrow is looked up inside its own row and
        // not in the whole scene.
        run.ClickOn((RectTransform)run.Game.Find(row).Transform.Find(side)!);
    }

    string ValueOf(string row) => run.Game.Find(row).Transform.Find("value")!.GameObject.GetComponent<Text>()!.Content;

    [Fact]
    public void The_first_frame_applies_the_stored_sound_and_view_distance_once()
    {
        // The entry is the event name followed by its value. Counting exactly one catches a page
        // that applies the stored value twice while it opens.
        Assert.Equal(1, run.Count("UpdateSoundState 1"));
        Assert.Equal(1, run.Count("UpdateFieldOfVision 0"));
        Assert.Equal(["开", "开", "低", "低"], [ValueOf(SettingUICtr.SoundSwitch), ValueOf(SettingUICtr.VibrateSwitch),
            ValueOf(SettingUICtr.DensitySwitch), ValueOf(SettingUICtr.ViewSwitch)]);
        Assert.Equal("Ver" + AppVersion.Text, run.TextOf(SettingUICtr.VersionText));
    }

    /// <summary>
    /// Levels run from 1 to 4 for buttons 0 to 3. Traffic density and view distance know only 0 to
    /// 2, so the two lowest levels share 0; level 3 gives 1 and level 4 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 4, 2)]
    public void A_quality_preset_sets_the_engine_and_the_traffic_and_view_distance_with_it(int button, int level, int preset)
    {
        run.Game.Click(SettingUICtr.QualityButtons[button]);

        Assert.Equal(level, Quality.Of(run.World).Level);
        Assert.Equal((level, preset, preset), (Settings.DisplayMode, Settings.VehicleDensity, Settings.FieldOfVision));
        // The view distance event must be the last thing sent by the click, carrying the new
        // preset as its value.
        Assert.Equal(EventNameEnum.UpdateFieldOfVision + " " + preset, run.Journal[^1]);
        Assert.Equal(preset == 0 ? "低" : preset == 1 ? "中" : "高", ValueOf(SettingUICtr.ViewSwitch));
        // The chosen level wears the face of the open tab, the others that of a closed one.
        run.Game.Frames(2);
        // The display tab is open and the operation tab closed, so their sprites serve as samples
        // of the chosen and the unchosen look. For level 3 the four buttons must then read off,
        // off, on, off.
        var (on, off) = (Face(SettingUICtr.DisplayTab), Face(SettingUICtr.OperationTab));
        Assert.NotEqual(on, off);
        Assert.Equal(Enumerable.Range(1, 4).Select(l => l == level ? on : off), SettingUICtr.QualityButtons.Select(Face));
    }

    string? Face(string button) => run.Game.Find(button).GetComponent<Image>()!.Sprite?.Name;

    [Fact]
    public void Sound_off_silences_the_game_at_once_and_on_brings_it_back()
    {
        var mixer = AudioMixer.Of(run.World);

        Arrow(SettingUICtr.SoundSwitch, "left");
        // The stored value, the mixer's volume and the label are compared together, straight after
        // the click and without running further frames.
        Assert.Equal((0, 0f, "关"), (Settings.Sound, mixer.MasterVolume, ValueOf(SettingUICtr.SoundSwitch)));

        Arrow(SettingUICtr.SoundSwitch, "right");
        Assert.Equal((1, 1f, "开"), (Settings.Sound, mixer.MasterVolume, ValueOf(SettingUICtr.SoundSwitch)));
    }

    [Fact]
    public void The_switches_store_their_values_and_hold_at_their_ends()
    {
        // Vibration starts at 1, so the first click brings it to 0 and the second must hold there.
        // Density starts at 0 and three clicks give 1, 2 and 2 again, so neither switch wraps
        // round.
        Arrow(SettingUICtr.VibrateSwitch, "left");
        Arrow(SettingUICtr.VibrateSwitch, "left");
        for (var i = 0; i < 3; i++)
            Arrow(SettingUICtr.DensitySwitch, "right");
        Arrow(SettingUICtr.ViewSwitch, "right");

        Assert.Equal((0, 2, 1), (Settings.Vibrate, Settings.VehicleDensity, Settings.FieldOfVision));
        Assert.Equal("高", ValueOf(SettingUICtr.DensitySwitch));
        Assert.Equal(EventNameEnum.UpdateFieldOfVision + " 1", run.Journal[^1]);
    }

    [Fact]
    public void Steering_steps_between_wheel_and_buttons_and_tells_the_run_on_every_press()
    {
        run.Game.Click(SettingUICtr.OperationTab);
        Assert.True(run.Shows(SettingUICtr.OperationBox));
        Assert.False(run.Shows(SettingUICtr.DisplayBox));

        // The second click cannot lower the value any further, yet it sends the event again. That
        // is why two "UpdateOperation 0" entries are expected for one stored value.
        run.Game.Click(SettingUICtr.OperationLeft);
        run.Game.Click(SettingUICtr.OperationLeft);
        Assert.Equal(0, Settings.OperationMode);
        Assert.Equal(2, run.Count("UpdateOperation 0"));
        Assert.Equal("方向盘", run.TextOf(SettingUICtr.OperationTitleName));

        run.Game.Click(SettingUICtr.OperationRight);
        run.Game.Click(SettingUICtr.OperationRight);
        run.Game.Frames(2);
        Assert.Equal(1, Settings.OperationMode);
        Assert.Equal(2, run.Count("UpdateOperation 1"));
        Assert.Equal("按键", run.TextOf(SettingUICtr.OperationTitleName));
        Assert.Equal("steering-buttons", run.Game.Find(SettingUICtr.OperationIconName).GetComponent<Image>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData(SettingUICtr.LayOutRightSelect, 1)]
    [InlineData(SettingUICtr.LayOutRight, 1)]
    [InlineData(SettingUICtr.LayOutLeftSelect, 0)]
    [InlineData(SettingUICtr.LayOutLeft, 0)]
    public void Choosing_a_layout_ticks_it_and_tells_the_run(string control, int layout)
    {
        // Storing the opposite layout first makes sure the click has something to change: for
        // layout 1 the setting starts at 0.
        Settings.LayOutMode = 1 - layout;
        run.Game.Click(SettingUICtr.LayOutTab);

        run.Game.Click(control);

        Assert.Equal(layout, Settings.LayOutMode);
        Assert.Equal(1, run.Count($"{EventNameEnum.UpdateLayout} {layout}"));
        // The tick belongs to the Select control even when the click went to the other control of
        // that layout, so the expected place is worked out from the layout and not from what was
        // clicked.
        var ticked = layout == 0 ? SettingUICtr.LayOutLeftSelect : SettingUICtr.LayOutRightSelect;
        var other = layout == 0 ? SettingUICtr.LayOutRightSelect : SettingUICtr.LayOutLeftSelect;
        Assert.True(run.Game.Find(ticked).Transform.Find(SettingUICtr.TickName)!.GameObject.ActiveSelf);
        Assert.False(run.Game.Find(other).Transform.Find(SettingUICtr.TickName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Opening_again_shows_the_display_tab()
    {
        // The page is closed while another tab is open, so a page that remembered its last tab
        // would fail the check after opening again.
        run.Game.Click(SettingUICtr.LayOutTab);
        run.Game.Tap(Engine.Input.Key.Escape);
        Assert.False(run.IsOpen(UINameEnum.Setting));

        run.Open<SettingUICtr>(UINameEnum.Setting);

        Assert.True(run.Shows(SettingUICtr.DisplayBox));
        Assert.False(run.Shows(SettingUICtr.LayOutBox));
    }
}
