using Quorvex.Gameplay;
using RAvoridori.GUI;
using Stagecore.Storage;

namespace Quorvex.Screens;

/// <summary>The game's screen manager; the indices it takes are those of <see cref="GUIName"/>.</summary>
public sealed class GUIManager : GUIManagerBase<GUIManager>
{
    protected override void Start()
    {
        if (Preferences.GetInt("SettingEffect") == 1)
        {
            CheckScreenAPI.Instance.SettingEffect();
        }

        App.TargetFrameRate = 60;
    }
}

/// <summary>The screen manager of the demonstration screens.</summary>
public sealed class GUIManagerDemo : GUIManagerBase<GUIManagerDemo>;
