using Stagecore.UI;

namespace Ternio.GMConsole;

public sealed partial class GMCommandMobileConsole
{
    private static readonly string Separator = new('_', 186);

    /// <summary>In the order of <see cref="LogInfoFilter"/>.</summary>
    private static readonly string[] FilterLabels = ["Verbose", "Info", "Warning", "Error", "Exception"];

    private readonly List<LogInfo> page = [];
    private Rect startRect = new(80, 40, 75, 50);
    private string frameRateLabel = "";
    private bool isShowLogOption;
    private bool isShowLogFull;
    private float scrollPosition;
    private LogInfoFilter logInfo;

    /// <summary>Counted from the newest entries.</summary>
    private int indexPage;

    public bool allowDrag { get; init; } = true;

    /// <summary>Entries on a page.</summary>
    public int limitLog { get; init; } = 20;

    private void Draw(Gui gui)
    {
        if (!render || !IsRunning)
        {
            return;
        }

        if (!isshowGM)
        {
            DrawFrameRate(gui);
            return;
        }

        var screen = new Rect(0, 0, gui.Size.X, gui.Size.Y);
        using var window = gui.Window(ref screen, "GM Command Tool");
        if (isShowLogOption)
        {
            DrawFilterChooser(gui, screen.Width, screen.Height);
        }
        else
        {
            DrawCommandLine(gui, screen.Width);
            FillToScreen(gui, new Rect(20, 125, screen.Width - 40, screen.Height - 200));
            DrawFooter(gui, screen.Width, screen.Height);
        }
    }

    private void DrawFrameRate(Gui gui)
    {
        gui.Color = color;
        using var window = gui.Window(ref startRect, draggable: allowDrag);
        gui.Label(new Rect(0, 0, startRect.Width, startRect.Height), frameRateLabel, Anchor.Top);
        if (gui.Button(new Rect(2, startRect.Height - 22, startRect.Width - 4, 20), "Open GM"))
        {
            IsshowGM = true;
        }
    }

    private void DrawCommandLine(Gui gui, float width)
    {
        gui.Box(new Rect(20, 25, width - 40, 95));
        using (gui.Area(new Rect(30, 30, width - 60, 25)))
        {
            gui.Row(2);
            gui.Label("Show Log Type");
            isShowLogOption = gui.Button(Enum.GetName(logInfo)!);
        }

        using (gui.Area(new Rect(30, 40, width - 60, 20)))
        {
            gui.Label(Separator);
        }

        gmCommandText = gui.TextField(new Rect(30, 70, width - 60, 20), gmCommandText);
        using (gui.Area(new Rect(70, 95, width - 140, 25)))
        {
            if (gui.Button("Excecute Command"))
            {
                Runtime.Guard(Command);
            }
        }
    }

    private void FillToScreen(Gui gui, Rect area)
    {
        var hasOlder = logs.ReadPage(logInfo, indexPage, limitLog, page);
        gui.Box(area);
        using var list = gui.ScrollArea(area, ref scrollPosition);
        foreach (var entry in page)
        {
            gui.Color = entry.Color;
            gui.Paragraph(isShowLogFull ? entry.FullText : entry.Text);
        }

        gui.Color = Color.White;
        if (indexPage > 0 && gui.Button("Previous Page"))
        {
            indexPage--;
        }

        if (hasOlder && gui.Button("Next Page"))
        {
            indexPage++;
        }
    }

    private void DrawFooter(Gui gui, float width, float height)
    {
        gui.Box(new Rect(20, height - 70, width - 40, 55));
        using var row = gui.Area(new Rect(40, height - 60, width - 80, 55));
        gui.Row(3);
        if (gui.Button("Clear Logs"))
        {
            logs.Clear();
            indexPage = 0;
        }

        isShowLogFull ^= gui.Button(isShowLogFull ? "Show Logs Normal" : "Show Logs Full  ");
        if (gui.Button("Close GM"))
        {
            IsshowGM = false;
        }
    }

    private void DrawFilterChooser(Gui gui, float width, float height)
    {
        gui.Box(new Rect(80, 100, width - 160, height - 200));
        using var column = gui.Area(new Rect(100, 100, width - 200, height - 200));
        gui.Label("Show Log option:");
        for (var filter = LogInfoFilter.VERBOSE; filter <= LogInfoFilter.EXCEPTION; filter++)
        {
            if (gui.Button(FilterLabels[(int)filter]) && filter != logInfo)
            {
                (logInfo, indexPage, isShowLogOption, scrollPosition) = (filter, 0, false, 0f);
            }
        }
    }
}
