namespace Quorvex.GameSystem;

/// <summary>Tidies up after a song whenever the menu scene is entered.</summary>
public sealed class MenuScene : Component
{
    /// <summary>The run has been through the menu scene, rather than begun in the game scene.</summary>
    public static ref bool bStartFromMainMenu => ref Runtime.State<Statics>().bStartFromMainMenu;

    protected override void OnCreated()
    {
        bStartFromMainMenu = true;
        Log.Enabled = false;
    }

    private sealed class Statics
    {
        public bool bStartFromMainMenu;
    }
}
