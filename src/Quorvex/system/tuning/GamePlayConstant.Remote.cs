/*
 * Holds the tuning that remote configuration can change. InitRemoteConfig reads each value by key,
 * with a usual value beside it, and writes it through the static ref properties into the shared
 * Statics object, where other code reads it. Until that call the initial values in Statics apply.
 * Several multipliers pass through Factor, which replaces values outside its range with the usual
 * one.
 */
using Quorvex.Services;

namespace Quorvex.GameSystem;

// The values that remote configuration decides, once for each run.
public sealed partial class GamePlayConstant
{
    /// <summary>
    /// Some keys are whole percentages: a remote 150 becomes a multiplier of 1.5.
    /// </summary>
    private const float Percent = 0.01f;
    /// <summary>
    /// Factor accepts 0 up to this many times the usual value, both ends included: up to 25 for a
    /// usual 0.25, and up to 10000 for a usual 100, which is a multiplier of 100 after Percent. NaN
    /// fails the test and gives the usual value.
    /// </summary>
    private const float WildestFactor = 100f;

    /// <summary>
    /// Returns a reference, as the properties below do, so an assignment changes the shared field
    /// itself and not a copy.
    /// </summary>
    public static ref float mc_control_sensitive => ref Shared.mc_control_sensitive;

    public static ref float mc_control_sensitive_plus_forIPad => ref Shared.mc_control_sensitive_plus_forIPad;

    public static ref float mc_control_sensitive_plus_forIphone => ref Shared.mc_control_sensitive_plus_forIphone;

    public static ref float mc_control_sensitive_plus_forAndroid => ref Shared.mc_control_sensitive_plus_forAndroid;

    public static ref int max_combo => ref Shared.max_combo;

    public static ref bool enable_rating => ref Shared.enable_rating;

    public static ref float endless_speed_up_after_max_count => ref Shared.endless_speed_up_after_max_count;

    public static ref float endless_speed_up_per_loop => ref Shared.endless_speed_up_per_loop;

    public static ref float endless_loop_count_max => ref Shared.endless_loop_count_max;

    public static ref float sfx_volumn => ref Shared.sfx_volumn;

    public static ref float hapticInterval => ref Shared.hapticInterval;

    /// <summary>
    /// Needs FirebaseManager to hold the fetched values already, since each key is read once here
    /// and later changes are not followed.
    /// </summary>
    public void InitRemoteConfig()
    {
        var remote = FirebaseManager.Instance;
        Update_For_IOS();
        Update_For_Android();
        mc_control_sensitive = Factor("mc_control_sensitive", 100f) * Percent;
        max_combo = remote.GetIntValueRemoteConfig("max_combo", 40);
        // Only 1 switches rating on; 0, 2 or a negative number switches it off.
        enable_rating = remote.GetIntValueRemoteConfig("enable_rating", 1) == 1;
        endless_speed_up_after_max_count = Factor("endless_speed_up_after_max_count", 0.25f);
        endless_speed_up_per_loop = Factor("endless_speed_up_per_loop", 0.25f);
        endless_loop_count_max = Factor("endless_loop_count_max", 4f);
        // Read directly, like max_combo and hapticInterval, so the range check in Factor does not
        // apply to it.
        sfx_volumn = remote.GetFloatValueRemoteConfig("sfx_volumn", 100f) * Percent;
        hapticInterval = remote.GetFloatValueRemoteConfig("hapticInterval", 0.16f);
    }

    public void Update_For_IOS() => mc_control_sensitive_plus_forIPad = mc_control_sensitive_plus_forIphone = 1f;

    /// <summary>
    /// Other platforms get a neutral 1 without reading the key.
    /// </summary>
    public void Update_For_Android() =>
        mc_control_sensitive_plus_forAndroid = App.Platform == Platform.Android
            ? Factor("mc_control_sensitive_plus_forAndroid", 100f) * Percent
            : 1f;

    /// <summary>A negative or enormous value would run the song backwards or overflow the runner's place, and is ignored.</summary>
    private static float Factor(string key, float usual) =>
        FirebaseManager.Instance.GetFloatValueRemoteConfig(key, usual) is >= 0f and var value && value <= usual * WildestFactor
            ? value
            : usual;

    private sealed partial class Statics
    {
        /// <summary>
        /// Multipliers are stored after scaling, so 1 here matches the usual 100 percent in
        /// InitRemoteConfig. Keep the two sets of usual values in step.
        /// </summary>
        public float mc_control_sensitive = 1f;
        public float mc_control_sensitive_plus_forIPad = 1f;
        public float mc_control_sensitive_plus_forIphone = 1f;
        public float mc_control_sensitive_plus_forAndroid = 1f;
        public int max_combo = 40;
        /// <summary>
        /// Starts as false although the usual remote value is 1, so rating stays off until
        /// InitRemoteConfig has run.
        /// </summary>
        public bool enable_rating;
        public float endless_speed_up_after_max_count = 0.25f;
        public float endless_speed_up_per_loop = 0.25f;
        public float endless_loop_count_max = 4f;
        public float sfx_volumn = 1f;
        public float hapticInterval = 0.16f;
    }
}
