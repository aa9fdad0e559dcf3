namespace Quorvex.Screens;

/// <summary>Counts quick taps on a hidden spot, and opens the cheat panel at the fifth. Slow taps neither count nor cancel.</summary>
public sealed class CheatKnock
{
    private const int Needed = 5;
    private const double QuickSeconds = 1;

    private int countCheatPress;
    private double timeCheatPress = double.NegativeInfinity;

    public void Knock()
    {
        if (Time.Real - timeCheatPress < QuickSeconds && ++countCheatPress == Needed)
        {
            countCheatPress = 0;
            GUIManager.Current.ShowGUI(GUIName.GUI_UICheatHandler);
        }

        timeCheatPress = Time.Real;
    }
}
