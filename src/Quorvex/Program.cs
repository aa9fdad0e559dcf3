/*
 * Runs the game on the desktop host, providing its services before starting it.
 */
using Quorvex.Scenes;
using Stagecore.Desktop;
using Stagecore.Services;
using Stagecore.Storage;

return new DesktopHost(Game.Options(Home.Locate(Game.Name))).Run(() =>
{
    Game.ProvideServices(DesktopNotifier.Show);
    Game.Start();
});
