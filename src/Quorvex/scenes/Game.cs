/*
 * Prepares the run for whoever hosts it: the runtime's options, the local services and the start
 * itself. A replacement service has to be provided after ProvideServices and before Start, because
 * the later Provide wins.
 */
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Scenes;

/// <summary>Puts the game together, the same way for the window and for the tests.</summary>
public static class Game
{
    public const string Name = "Quorvex";

    public static RuntimeOptions Options(string homeFolder) => new()
    {
        ProductName = Name,
        Version = typeof(Game).Assembly.GetName().Version!.ToString(fieldCount: 3),
        HomeFolder = homeFolder,
    };

    /// <summary>Installs the built-in form of every outside service. Providing another before the start replaces it.</summary>
    public static void ProvideServices(Action<Notification> showNotification)
    {
        Runtime.Provide<IEngineAnalytics>(new LocalEngineAnalytics());
        Runtime.Provide<IEventAnalytics>(new LocalEventAnalytics());
        Runtime.Provide<IProductAnalytics>(new LocalProductAnalytics());
        Runtime.Provide<IAttribution>(new LocalAttribution());
        Runtime.Provide<IRemoteConfig>(new LocalRemoteConfig(Settings.GetString("remoteConfig.address")));
        Runtime.Provide<ICloudMessaging>(new LocalCloudMessaging());
        Runtime.Provide<ICloudDrive>(new FolderDrive());
        Runtime.Provide<INotifications>(new LocalNotifications(showNotification));

        // Mediation and cross promotion share this one instance, so both draw on the same house
        // ads.
        var houseAds = new HouseAds();
        Runtime.Provide<IAdMediation>(new HouseAdMediation(houseAds));
        Runtime.Provide<ICrossPromotionPlugin>(new HouseCrossPromotion(houseAds));
    }

    public static void Start()
    {
        // Both builders are registered before the first load, and the managers are added and kept
        // before the menu loads, so they are there when it comes up and outlast later scene
        // changes.
        Scene.Register(SceneName.MainMenu, MainMenuScene.Build);
        Scene.Register(SceneName.MainGame, MainGameScene.Build);
        Scene.Keep(Scene.Add(Managers.Build()));
        Scene.Load(SceneName.MainMenu);
    }
}
