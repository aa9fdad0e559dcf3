/*
 * Ties the controller to its scene: it registers and subscribes, starts the load, and undoes its
 * effects when it goes. Input and player events are bound from OnEnabled to OnDisabled, while the
 * shop message stays bound from OnCreated to OnDestroyed, even when the controller is disabled.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    private static bool applicationIsQuitting => App.IsQuitting;

    protected override void OnCreated()
    {
        // The first access registers this controller as the one whose speed the stage reads.
        _ = Instance;
        MessageBus.Instance.Subscribe(MessageKind.ShopToggled, OnSkinShopTrigger);
        // When the main menu was not passed through, scene 0 is loaded and this controller
        // switches itself off.
        if (!MenuScene.bStartFromMainMenu)
        {
            Scene.Load(0);
            Enabled = false;
        }
    }

    protected override void OnEnabled()
    {
        // Each handler added here has its removal in OnDisabled; one left out there would be
        // called twice after the controller is enabled again.
        GSystem.Current.inputManager?.OnFingerDown += OnFingerDown;
        GSystem.Current.inputManager?.OnFingerUp += OnFingerUp;
        player.onPlayerFinish += OnPlayerFinish;
        player.onPlayerDied += OnPlayerDied;
        player.onBoxSlashed += OnBoxSlashed;
        player.onBoxMissed += OnBoxMissed;
        onContinueResult += OnContinueResult;
    }

    protected override void Start()
    {
        SongAudio.Stop();
        StartRoutine(C_LoadLevel());
    }

    protected override void OnDisabled()
    {
        // The lookup tolerates a missing system, which may already be gone during teardown.
        GSystem.instance?.inputManager?.OnFingerDown -= OnFingerDown;
        GSystem.instance?.inputManager?.OnFingerUp -= OnFingerUp;
        player.onPlayerFinish -= OnPlayerFinish;
        player.onPlayerDied -= OnPlayerDied;
        player.onBoxSlashed -= OnBoxSlashed;
        player.onBoxMissed -= OnBoxMissed;
        onContinueResult -= OnContinueResult;
    }

    protected override void OnDestroyed()
    {
        // On quitting no scene follows, so there is nothing to restore.
        if (applicationIsQuitting)
        {
            return;
        }

        MessageBus.instance?.Unsubscribe(MessageKind.ShopToggled, OnSkinShopTrigger);

        // A song that is left midway must not take its speed, its fade to silence or its overlay into the next scene.
        Time.Scale = 1f;
        SizeLimits.HoldReleases(false);
        SongAudio.CancelFades();
        if (recovery is not null)
        {
            SongScreens.HideOverlay();
        }
    }
}
