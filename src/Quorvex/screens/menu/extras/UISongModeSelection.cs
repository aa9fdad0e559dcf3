/*
 * Lets the player pick a mode for one song and reports the choice to whoever opened the screen.
 * Show stores the callback and the song's id, then InitUI reads the saved results for that id and
 * fills one row per mode. A tap arrives at OnModeChosen, which calls back and hides the screen,
 * while ButtonClose hides it without calling back.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using RAvoridori.GUI;
using Stagecore.UI;
using static Quorvex.GameSystem.ABTestOption;

namespace Quorvex.Screens;

/// <summary>A choice of a song's three modes, with the best result in each. It is shown with a callback and the song's id.</summary>
public sealed class UISongModeSelection : GUIBase
{
    private Action<GameMode>? onGameModeChosen;
    private long songDataID;

    public required Text pointEasy { get; init; }

    public required Text pointNormal { get; init; }

    public required Text pointHard { get; init; }

    public required StarGroup starGroupEasy { get; init; }

    public required StarGroup starGroupNormal { get; init; }

    public required StarGroup starGroupHard { get; init; }

    public required Text easyName { get; init; }

    public required Text normalName { get; init; }

    public required Text hardName { get; init; }

    public override bool Show(params object?[] parameter)
    {
        // Showing without arguments keeps the callback and the id of the last call, and fills the
        // rows again from them.
        if (parameter.Length > 0)
        {
            // An argument of another type gives null, and a choice then just hides the screen. A
            // missing id becomes 0, because Convert.ToInt64 turns null into 0.
            onGameModeChosen = parameter[0] as Action<GameMode>;
            songDataID = Convert.ToInt64(parameter.ElementAtOrDefault(1));
        }

        InitUI();
        return base.Show(parameter);
    }

    public void OnModeChosen(int mode)
    {
        onGameModeChosen?.Invoke((GameMode)mode);
        Hide();
    }

    public void ButtonClose() => Hide();

    private void InitUI()
    {
        var option = ABTestManager.Instance.GetABTestOption(ABTestName.ABTEST_ENDLESS_MODE);
        // A song with no saved session is shown with the defaults of a new SessionData, which is
        // not stored here.
        var best = GSystem.Current.userData.FindSessionData(songDataID) ?? new SessionData();
        Fill(GameMode.Easy, new(easyName, pointEasy, starGroupEasy),
            best.starCountEasy, best.pointEasy, best.isUnlockedEndlessEasy);
        Fill(GameMode.Normal, new(normalName, pointNormal, starGroupNormal),
            best.starCountNormal, best.pointNormal, best.isUnlockedEndlessNormal);
        // The third mode is called Nightmare in the enum, but Hard in the saved results and in
        // this class's fields.
        Fill(GameMode.Nightmare, new(hardName, pointHard, starGroupHard),
            best.starCountHard, best.pointHard, best.isUnlockedEndlessHard);

        void Fill(GameMode mode, ModeRow row, int stars, int points, bool hasEndless)
        {
            // ACTIVE marks all three modes as endless, whatever was unlocked. UNLOCK goes by each
            // mode's own flag, so with only Easy unlocked just the Easy row gets the suffix. Other
            // options leave the plain name.
            var isEndless = option == ABTEST_ENDLESS_MODE.ACTIVE || (option == ABTEST_ENDLESS_MODE.UNLOCK && hasEndless);
            row.Name.Value = isEndless ? $"{mode} - Endless" : $"{mode}";
            row.Stars.SetupStarActive(stars);
            row.Points.SetNumber(points, suffix: " pts");
            // A result of 0 points hides the number instead of showing "0 pts".
            row.Points.SceneObject.Active = points > 0;
        }
    }

    internal sealed record ModeRow(Text Name, Text Points, StarGroup Stars);
}
