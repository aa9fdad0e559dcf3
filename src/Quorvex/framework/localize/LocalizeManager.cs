using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Storage;

namespace Quorvex.Framework;

/// <summary>Knows the player's language and the texts that follow it. Nothing is translated: each text keeps its default.</summary>
public sealed class LocalizeManager : SingletonMono<LocalizeManager>
{
    public const string English = "English";

    private readonly List<LocalizeUnit> list = [];

    public static string GetText(string id, string originalValue) => originalValue;

    /// <summary>Repairs the colour markup that machine translation tears apart.</summary>
    public static string FilerErrorString(string value) =>
        value.Replace("= RED", "=#FF0000").Replace("color =", "color=").Replace("/ color", "/color").Replace("\\ n", "\n");

    public static void Subscride(LocalizeUnit unit)
    {
        if (instance is { } manager && !manager.list.Contains(unit))
        {
            manager.list.Add(unit);
        }
    }

    public static void UnSubscride(LocalizeUnit unit)
    {
        if (IsInstanceValid())
        {
            Instance.list.Remove(unit);
        }
    }

    public void RefeshAllText() => list.ForEach(unit => unit.Refresh());

    /// <summary>Takes the system's language for a player who has none yet.</summary>
    public void DetectLanguage()
    {
        var game = GSystem.Current;
        if (game.userData.language.Length > 0)
        {
            return;
        }

        var isKnown = Device.Facts.Language != DeviceFacts.UnknownLanguage;
        game.userData.language = isKnown ? Device.Facts.Language : English;
        Log.Info("!!!!!!!!!!!!!!!!!!! Detect Language:"
            + (isKnown ? Device.Facts.Language : " Unknown -> set language default as English"));
        game.SaveUserData();
    }

    protected override void OnCreated() => Scene.Keep(SceneObject);
}
