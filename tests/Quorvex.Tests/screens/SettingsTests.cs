/*
 * Opens the settings from the menu and compares what the controls show, what takes effect in the
 * game and what the saved record holds. InSettings gives each test the open screen over a record
 * or settings it prepares, and TapStep moves a slider by touching its track. Vibrations and opened
 * pages are caught through events of Device, which must be subscribed to before the taps.
 */
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Rendering;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void Opening_shows_the_record_and_leaves_the_graphics_level_automatic()
    {
        using var game = InSettings(new TestSetup
        {
            Save = user => (user.settingGraphic_AutoDetect, user.settingSensitive, user.isEnableSFX) = (3, 4, false),
        });
        var screen = game.Screen<UISettings>();
        game.Run(0.5);

        Assert.Equal((3f, 4f, 1f), (screen.slider_graphic.Value, screen.slider_sensitive.Value, screen.slider_vibration_android.Value));
        Assert.Equal((1f, 0f), (KnobPlace("Music"), KnobPlace("Sound effects")));
        // The slider shows the detected level 3, but opening alone must not store it as the
        // player's choice, so the forced level stays automatic.
        Assert.True(game.Saved is { settingGraphic_Force: UserData.AutomaticGraphics, isEnableBGSound: true, isEnableSFX: false });

        // The knob's anchor tells the state of its switch: 1 is on, 0 is off.
        float KnobPlace(string name) => game.Elements($"UISettings/{name}/Knob").Single().RectTransform.AnchorMin.X;
    }

    [Fact]
    public void Each_change_takes_effect_and_is_saved_at_once()
    {
        using var game = InSettings(new TestSetup { Save = user => (user.settingGraphic_AutoDetect, user.vibrationOn) = (4, true) });
        var screen = game.Screen<UISettings>();
        // Read before the level changes, so that the halving at level 0 is checked against
        // whatever factor the game began with.
        var fullResolution = Quality.ResolutionFactor;
        var vibrations = new List<int>();
        Device.Vibrated += vibrations.Add;

        game.Tap("UISettings/Music");
        Assert.False(game.Saved.isEnableBGSound);
        Assert.True(SoundManager.Current.GetAudioSource(GSystem.BACKGROUND_SOUND_CHANNEL)!.Mute);
        game.Tap(screen.vibrateToggle);
        Assert.False(game.Saved.vibrationOn);

        TapStep(game, screen.slider_graphic, 0);
        Assert.Equal((0, fullResolution / 2), (game.Saved.settingGraphic_Force, Quality.ResolutionFactor));
        // The toggle has just turned vibrationOn off, yet step 3 still vibrates once, with the
        // value 75. Step 0 adds nothing to the list.
        TapStep(game, screen.slider_vibration_android, 3);
        TapStep(game, screen.slider_vibration_android, 0);
        Assert.Equal([75], vibrations);
        Assert.Equal(0, game.Saved.settingVibration);

        game.Tap("UISettings/Language");
        game.Step();
        game.Tap("Tiếng Việt");
        // The button carries the language's own name, the record its English one. Choosing also
        // closes the panel.
        Assert.Equal(("Vietnamese", false), (game.Saved.language, screen.go_panel_language.Active));
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://maker.example/", "https://maker.example/privacy-policy/", "https://maker.example/terms-and-conditions")]
    public void The_links_open_pages_of_the_web_site_when_there_is_one(string site, params string[] pages)
    {
        using var game = InSettings(new TestSetup { Settings = { ["links.webSite"] = site } });
        var opened = new List<string>();
        Device.AddressOpened += address => opened.Add(address.ToString());

        game.Tap("Privacy policy");
        game.Tap("Terms of use");

        Assert.Equal(pages, opened);
    }

    private static void TapStep(TestGame game, Slider slider, int step)
    {
        var track = ((RectTransform)slider.Handle!.Parent!).ScreenRect;
        // Step 0 lands on the left end and step Max on the right; with a Max of 4, step 3 would
        // lie at 0.75 of the track.
        game.Host.Tap(track.Center with { X = float.Lerp(track.Min.X, track.Max.X, step / slider.Max) });
    }

    private static TestGame InSettings(TestSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        game.Tap("Button Setting");
        game.RunUntilShown<UISettings>();
        return game;
    }
}
