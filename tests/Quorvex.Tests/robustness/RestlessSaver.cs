using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Storage;

namespace Quorvex.Tests.Robustness;

/// <summary>The game as a process that only earns a diamond and saves, over and over. It prints each sum once saved.</summary>
internal static class RestlessSaver
{
    public static void Main(string[] arguments)
    {
        using var home = Home.Claim(arguments[0]) ?? throw new InvalidOperationException("The home is still held.");
        using var host = new HeadlessHost(Game.Options(arguments[0]));
        Game.ProvideServices(_ => { });
        host.Runtime.Invoke(Game.Start);

        // The limit ends a process whose test has gone.
        for (var saves = 0; saves < 100_000 && Preferences.Save(); saves++)
        {
            Console.WriteLine(GSystem.Current.userData.curDiamond++);
            GSystem.Current.SaveUserData();
        }
    }
}
