namespace Quorvex.Framework;

/// <summary>Hooks into the phone's native code.</summary>
public static class CorvaneNativeBinding
{
    /// <summary>Where a platform would restart its lost audio session; none needs to.</summary>
    public static void FixStagecoreAudioSound()
    {
    }
}
