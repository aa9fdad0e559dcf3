/*
 * Builds the one object under which the managers sit, with values read from the settings. Build
 * lists them in start order, and the small factory methods below supply those that need more set
 * up. Two links cross the list: the input manager is also handed to GSystem, and the console to
 * GameInitialManager. An SDK without a key is replaced by an empty object.
 */
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.DevTools;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Quorvex.Services;
using RAvoridori;
using RAvoridori.Config;
using Stagecore.Storage;
using Ternio.GMConsole;

namespace Quorvex.Scenes;

/// <summary>Everything that lives for the whole run, with its values from the settings. They start in the order listed.</summary>
public static class Managers
{
    public static SceneObject Build()
    {
        // Made ahead of the list because GSystem must hold the very instance that is a child here.
        var input = new InputManager();
        // Arguments are evaluated from left to right, so the first entry assigns console before
        // the last one reads it. The console entry must stay above GameInitialManager.
        return new SceneObject(nameof(Managers)).Containing(
            DeveloperConsole().As(out var console),
            Own(input),
            Own(new MessageBus()),
            Own(new MyUtils()),
            Own(Tuning()),
            Own(new SoundManager { enableDebugButton = Settings.GetBool("debug.soundFilters") }),
            Own(Tables()),
            Own(ContentTool()),
            ContentSdk(),
            Catalogue(),
            Own(EventService()),
            Own(new AnalyticService()),
            Own(new UserPropertiesTracker()),
            Own(new AppsFlyerService()),
            Own(new AdHelper()),
            Own(new ABTestManager { showDebugLog = Settings.GetBool("debug.abTestLog") }),
            Own(new NotificationManager()),
            ScreenSet.Build(),
            Own(new GSystem { inputManager = input }),
            Own(new CheatUtil()),
            Own(new GameInitialManager { settingJson = InitialSettingData.ReadShippedText(), gmCommand = console }));
    }

    /// <summary>
    /// The child takes the component's runtime type name, so Own(new MessageBus()) gives an object
    /// called MessageBus.
    /// </summary>
    private static SceneObject Own(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    // It comes first, to capture what the others log as they start.
    private static SceneObject DeveloperConsole()
    {
        // The background is both a child of the console and the object it holds as
        // objUIBackground, and it begins hidden.
        var background = Ui.Screen("ConsoleBackground", ScreenLayer.Console, Ui.Fill(Theme.Night)).Inactive();
        var console = Own(new GMCommandMobileConsole { render = true, objUIBackground = background }).Containing(background);
        // Without the developer console the object is still built, only inactive, so gmCommand has
        // something to refer to either way.
        return Development.HasConsole ? console : console.Inactive();
    }

    private static GamePlayConstant Tuning() => new()
    {
        isZelvatoneInstant = Settings.GetBool("startInstantly"),
        isCheat_ShowOrderBox = Settings.GetBool("debug.orderLabels"),
        isCheat_SpawmThemAll = Settings.GetBool("debug.spawnAll"),
    };

    private static ConfigManager Tables() => new()
    {
        isUsingCloud = Settings.GetBool("tables.useCloud"),
        isUsingZOR = Settings.GetBool("tables.useCatalogue"),
        playListID = Settings.GetString("tables.playlist"),
        zorConfig = new ZORConfigData { config = new SongDataCollection() },

        // In the order of ConfigName.
        listCofData =
        [
            Slot<SongDataCollection>("SongData"),
            Slot<PatternData_EasyCollection>("PatternData_Easy"),
            Slot<PatternData_MediumCollection>("PatternData_Medium"),
            Slot<PatternData_HardCollection>("PatternData_Hard"),
            Slot<ShopCollection>("Shop"),
            Slot<LocalizeDataCollection>("LocalizeData"),
        ],
    };

    /// <summary>
    /// One name leads to table and settings alike: Shop reads Tables/Shop.csv, tables.Shop.address
    /// and tables.Shop.version. If loading yields null, the slot gets a newly made collection, so
    /// config is not null.
    /// </summary>
    private static ConfigData Slot<TCollection>(string name)
        where TCollection : ConfigBase, new() => new()
        {
            textAsset = name,
            config = ConfigBase.LoadDataFromAssetPath<TCollection>($"Tables/{name}.csv") ?? new TCollection(),
            androidCloudUrl = Settings.GetString($"tables.{name}.address"),
            versionNum = Settings.GetInt($"tables.{name}.version"),
        };

    private static ContentToolManager ContentTool() => new()
    {
        isEnableContentTool = Settings.GetBool("contentTool.enabled"),
        isUseGoogleDrive = Settings.GetBool("contentTool.useDrive"),
        contentURL = Settings.GetString("contentTool.address"),
    };

    // Without a key the SDK would only complain of that at every start.
    private static SceneObject ContentSdk() =>
        Settings.GetString("sdk.key") is { Length: > 0 } key ? Own(new ZORHelperBase { ZOR_key = key }) : new SceneObject("No content SDK");

    /// <summary>
    /// The pattern rejects null as well as an empty key, and the placeholder then keeps the
    /// catalogue's place in the list.
    /// </summary>
    private static SceneObject Catalogue() => Corvanes.ZOR.CatalogueSettings.GameKey is { Length: > 0 } key
        ? Own(new Corvanes.ZORv3.ZORSDK { zor_gameKey = key, amplitude_key = Corvanes.ZOR.CatalogueSettings.AnalyticsKey })
        : new SceneObject("No catalogue");

    /// <summary>
    /// The three switches are independent of one another. The cache time goes over as the plain
    /// number in the settings, with no conversion here.
    /// </summary>
    private static FirebaseManager EventService() => new()
    {
        enableFirebaseAnalytic = Settings.GetBool("analytics"),
        enableFirebaseCloudMessage = Settings.GetBool("messaging"),
        enableFirebaseRemoteConfig = Settings.GetBool("remoteConfig.enabled"),
        remoteConfigFetchTimeExpire = Settings.GetFloat("remoteConfig.cacheHours"),
    };
}
