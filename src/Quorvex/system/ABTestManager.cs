using RAvoridori.ABTest;

namespace Quorvex.GameSystem;

/// <summary>The game's A/B tests.</summary>
public sealed class ABTestManager : ABTestManagerBase<ABTestManager>;

/// <summary>The names under which remote configuration lists the tests.</summary>
public static class ABTestName
{
    public const string ABTEST_DIE_CHECK = "ABTEST_DIE_CHECK";
    public const string ABTEST_ALL_DIRECTION = "ABTEST_ALL_DIRECTION";
    public const string ABTEST_FRONT_MOST = "ABTEST_FRONT_MOST";
    public const string ABTEST_ENDLESS_MODE = "ABTEST_ENDLESS_MODE";
    public const string ABTEST_BLADE = "ABTEST_BLADE";
    public const string ABTEST_CONFIG = "ABTEST_SONGCONFIG";
    public const string ABTEST_VISUAL_LED = "ABTEST_VISUAL_LED";

    /// <summary>Any test whose name contains this one; each option's data is the address of a song table.</summary>
    public const string ABTEST_SONGLIST = "ABTEST_SONGLIST";
}

/// <summary>What the option numbers of each test mean.</summary>
public static class ABTestOption
{
    public const int ABTEST_INVALID = -1;

    public static class ABTEST_ENDLESS_MODE
    {
        public const int DISABLE = 0;
        public const int ACTIVE = 1;
        public const int UNLOCK = 2;
    }

    public static class ABTEST_BLADE
    {
        public const int DISABLE = 0;
        public const int ACTIVE = 1;
    }

    public static class ABTEST_VISUAL_LED
    {
        public const int OFF = 0;
        public const int ON = 1;
    }
}
