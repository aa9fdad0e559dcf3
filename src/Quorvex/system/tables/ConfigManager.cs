using Quorvex.Gameplay;
using RAvoridori.Config;

namespace Quorvex.GameSystem;

/// <summary>The game's tables, and the rows of the pattern tables grouped into patterns.</summary>
public sealed class ConfigManager : ConfigManagerBase<ConfigManager>
{
    private const int FewestRowsForPattern = 3;

    private readonly Dictionary<string, Pattern> patternDic = [];

    public static ConfigManager Instance => Current;

    public List<Pattern> patternList_Easy { get; } = [];

    public List<Pattern> patternList_Medium { get; } = [];

    public List<Pattern> patternList_Hard { get; } = [];

    public void Init_PatternData()
    {
        Parse_PatternData(GetConfig<PatternData_EasyCollection>(ConfigName.CONFIG_PatternData_Easy), patternList_Easy);
        Parse_PatternData(GetConfig<PatternData_MediumCollection>(ConfigName.CONFIG_PatternData_Medium), patternList_Medium);
        Parse_PatternData(GetConfig<PatternData_HardCollection>(ConfigName.CONFIG_PatternData_Hard), patternList_Hard);
    }

    public void Parse_PatternData(IEnumerable<PatternDataData>? table, List<Pattern> patternList)
    {
        patternDic.Clear();
        foreach (var row in table?.Where(row => row.ID.Length > 0) ?? [])
        {
            var pattern = Find_Pattern(row.ID) ?? Add_New_Pattern(new Pattern(row.ID), patternList);
            pattern.matrix.Insert(0, [row.Line_1, row.Line_2, row.Line_3, row.Line_4, row.Line_5]);
        }

        patternDic.Clear();
    }

    public Pattern? Find_Pattern(string id) => patternDic.GetValueOrDefault(id);

    public Pattern Add_New_Pattern(Pattern pattern, List<Pattern> patternList)
    {
        patternList.Add(pattern);
        return patternDic[pattern.id] = pattern;
    }

    /// <summary>A random pattern of at most <paramref name="count"/> rows: hard for code 3, medium for 2, else easy.</summary>
    public Pattern? Find_Pattern_With_Count(int count, int codeGetPatternInList)
    {
        var patterns = codeGetPatternInList switch
        {
            3 => patternList_Hard,
            2 => patternList_Medium,
            _ => patternList_Easy,
        };
        var fitting = patterns.FindAll(pattern => pattern.matrix.Count <= count);
        return count < FewestRowsForPattern || fitting.Count == 0 ? null : fitting[Rng.Range(0, fitting.Count)];
    }
}

/// <summary>The rows of a pattern table that share an id, the last row first, each as its five lane cells.</summary>
public sealed record Pattern(string id)
{
    public List<string[]> matrix { get; } = [];
}
