namespace Ternio.GMConsole;

/// <summary>The lines that the console has captured, by kind. Any thread may add to them.</summary>
internal sealed class ConsoleLog
{
    private readonly Lock gate = new();

    private readonly Dictionary<LogInfoFilter, List<LogInfo>> dicLogs =
        Enum.GetValues<LogInfoFilter>().ToDictionary(filter => filter, _ => new List<LogInfo>());

    public void Add(LogEntry entry)
    {
        var info = new LogInfo(entry.Text, entry.StackTrace, entry.Type);
        var kind = entry.Type switch
        {
            LogType.Error => LogInfoFilter.ERROR,
            LogType.Warning => LogInfoFilter.WARNING,
            LogType.Exception => LogInfoFilter.EXCEPTION,
            _ => LogInfoFilter.INFO,
        };
        lock (gate)
        {
            dicLogs[LogInfoFilter.VERBOSE].Add(info);
            dicLogs[kind].Add(info);
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            foreach (var entries in dicLogs.Values)
            {
                entries.Clear();
            }
        }
    }

    /// <summary>Fills a list with one page, newest first; page 0 begins with the newest entry of all.</summary>
    /// <returns>Whether there are older entries still.</returns>
    public bool ReadPage(LogInfoFilter filter, int index, int pageSize, List<LogInfo> page)
    {
        page.Clear();
        lock (gate)
        {
            var entries = dicLogs[filter];
            var end = entries.Count - (pageSize * index);
            for (var i = end - 1; i >= Math.Max(end - pageSize, 0); i--)
            {
                page.Add(entries[i]);
            }

            return end > pageSize;
        }
    }
}
