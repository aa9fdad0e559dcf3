using Quorvex.Benchmarks;
using Stagecore.Storage;

// Without arguments every part runs, each in a process of its own; with a part's name, only that one, here.
switch (args)
{
    case []:
        Suite.Run();
        return 0;
    case ["headless"]:
        HeadlessSong.Measure();
        return 0;
    case ["launch"]:
        return WindowedGame.Play(Launch.Script);
    case ["stages", var start]:
        return WindowedGame.Play(game => WindowedSong.PassageOnEveryStage(game, Numbers.Parse<float>(start)));
    case ["song", var stage]:
        return WindowedGame.Play(game => WindowedSong.Whole(game, Numbers.Parse<int>(stage)));
    case ["screens"]:
        return WindowedGame.Play(MenuScreens.Script);
    case ["evening"]:
        LongEvening.Measure();
        return 0;
    default:
        Console.Error.WriteLine("The parts are: headless, launch, stages SECONDS, song STAGE, screens, evening.");
        return 2;
}
