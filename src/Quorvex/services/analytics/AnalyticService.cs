/*
 * Sends analytics events to up to three back ends: the engine's own analytics, Firebase and the
 * attribution service. LogEvent is the main way in: it checks the master switch, writes the event
 * to the log, lets BackEndsOf turn the type into three flags and calls one method per flag. Those
 * methods are public, and a direct call passes by the switch and the log. The Firebase and
 * attribution methods test readiness themselves.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Services;
using Stagecore.Storage;
using static Quorvex.Services.ANALYTIC_MODULE;

namespace Quorvex.Services;

/// <summary>Routes every analytics event to its back ends. One that is not ready yet never hears of the event.</summary>
public sealed partial class AnalyticService : SingletonMono<AnalyticService>
{
    /// <summary>
    /// Shared by the sender and the log formatter, so that the formatter recognises this entry and
    /// hides its value.
    /// </summary>
    private const string AdKeyParameter = "ironsourceID";

    private bool isInitAppFlyerSuccess;

    public bool isShowDebugLog { get; set; } = true;

    public bool isEnableAnalytics { get; set; } = true;

    /// <summary>
    /// Starts as false; until other code sets it, AppsFlyerLogEvent returns without sending.
    /// </summary>
    public bool IsInitAppFlyerSuccess
    {
        get => isInitAppFlyerSuccess;
        set => isInitAppFlyerSuccess = value;
    }

    /// <summary>Tells under which ids the outside services know the game.</summary>
    public static void LogNimbrelServices() => Instance.LogEvent(AnalyticsEventConst.KELM_SERVICE_IDS, new()
    {
        ["bundleID"] = Device.BundleId,
        ["appsflyerID"] = Device.BundleId,
        ["admobID"] = "not_implemented",
        [AdKeyParameter] = GameInitialManager.Instance.InitSettingData?.ironsrc_android_key,
    });

    /// <summary>
    /// Pads keys to 40 and values to 60 characters, aligned left, so that entries line up; longer
    /// text is kept whole. A null dictionary gives the word empty, one without entries just the
    /// braces.
    /// </summary>
    public static string Dictionary_ToLog(Dictionary<string, object?>? dict)
    {
        return dict is null ? "empty" : $"{{\n{string.Concat(dict.Select(Line))}}}";

        static string Line(KeyValuePair<string, object?> entry) =>
            $"    {{ {entry.Key,-40},  {(entry.Key == AdKeyParameter ? "(hidden)" : TextOf(entry.Value)),-60} }},\n";
    }

    public static string ValidateFirebaseName(string inputStr) => FirebaseManager.ValidateFirebaseName(inputStr);

    /// <summary>
    /// With no type given, only Firebase gets the event, which is how OnAnalyticLogEvent and
    /// LogNimbrelServices send theirs.
    /// </summary>
    public void LogEvent(string customEventName, Dictionary<string, object?>? eventData = null, ANALYTIC_MODULE type = FIREBASE)
    {
        if (!isEnableAnalytics)
        {
            return;
        }

        if (isShowDebugLog && Log.Enabled)
        {
            Log.Info($"==========  Event name:    {customEventName}  ==========\n{Dictionary_ToLog(eventData)}");
        }

        var (engine, events, attribution) = BackEndsOf(type);
        if (engine)
        {
            StagecoreLogEvent(customEventName, eventData);
        }

        if (events)
        {
            FirebaseLogEvent(customEventName, eventData);
        }

        if (attribution)
        {
            AppsFlyerLogEvent(customEventName, eventData);
        }
    }

    public void OnAnalyticLogEvent(CustomEvent obj) => LogEvent(obj.eventName, obj.eventParams);

    public void StagecoreLogEvent(string eventName, Dictionary<string, object?>? eventData) =>
        Runtime.Service<IEngineAnalytics>().CustomEvent(eventName, eventData);

    public void FirebaseLogEvent(string eventName, Dictionary<string, object?>? eventData)
    {
        if (FirebaseManager.Instance is { IsFirebaseAnalyticInitSuccess: true } manager)
        {
            manager.LogEvent(eventName, eventData);
        }
    }

    public void AppsFlyerLogEvent(string eventName, Dictionary<string, object?>? para)
    {
        if (!isInitAppFlyerSuccess)
        {
            return;
        }

        try
        {
            // This back end gets its values as text, so a null value travels as the word null. A
            // null dictionary is replaced by a single test entry.
            var paraConvert = para?.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value)) ?? new() { ["test"] = "test" };
            Runtime.Service<IAttribution>().TrackRichEvent(eventName, paraConvert);
        }
        catch (Exception exception)
        {
            Log.Error("AF TrackRichEvent messageError: " + exception.Message);
        }
    }

    /// <summary>Does nothing: the game has no such back end.</summary>
    public void FacebookLogEvent(string eventName, Dictionary<string, object?>? eventData)
    {
    }

    protected override void OnCreated() => Scene.Keep(SceneObject);

    /// <summary>
    /// Invariant formatting keeps numbers alike on every device: 1.5 gives 1.5 even where the local
    /// form is 1,5.
    /// </summary>
    private static string TextOf(object? value) => FormattableString.Invariant($"{value ?? "null"}");

    /// <summary>
    /// LogEvent reads the flags by position, so their order must match there. Facebook has no flag,
    /// which makes STAGECORE_APPFLYER_FACEBOOK equal to STAGECORE_APPFLYER. A value without its own
    /// arm goes to all three, so a new, narrower one needs an arm.
    /// </summary>
    private static (bool Engine, bool Events, bool Attribution) BackEndsOf(ANALYTIC_MODULE type) => type switch
    {
        STAGECORE => (true, false, false),
        FIREBASE => (false, true, false),
        APPSFLYER => (false, false, true),
        STAGECORE_FIREBASE or STAGECORE_FACEBOOK_FIREBASE or ALL_EXCLUDE_APPSFLYER => (true, true, false),
        STAGECORE_APPFLYER or STAGECORE_APPFLYER_FACEBOOK => (true, false, true),
        STAGECORE_FACEBOOK => (false, false, false),
        _ => (true, true, true),
    };
}
