using Quorvex.Framework;

namespace Quorvex.GameSystem;

/// <summary>Tidies up after a song whenever the menu scene is entered.</summary>
public sealed class MenuScene : Component
{
    /// <summary>The run has been through the menu scene, rather than begun in the game scene.</summary>
    public static ref bool bStartFromMainMenu => ref Runtime.State<Statics>().bStartFromMainMenu;

    protected override void OnCreated()
    {
        bStartFromMainMenu = true;
        Log.Enabled = Development.HasConsole;
    }

    protected override void Start()
    {
        if (SoundManager.instance is not { } sound)
        {
            return;
        }

        sound.UnloadAllSound();
        foreach (var channel in sound.soundChanels.Keys)
        {
            sound.RemoveCachedSound(channel);
        }

        // A song's decoded music is large, and behind the loading screen nobody feels the collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private sealed class Statics
    {
        public bool bStartFromMainMenu;
    }
}
