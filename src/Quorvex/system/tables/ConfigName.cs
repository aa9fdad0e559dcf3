namespace Quorvex.GameSystem;

/// <summary>The slot of each table in the <see cref="ConfigManager"/>.</summary>
public static class ConfigName
{
    public const int CONFIG_SongData = 0;
    public const int CONFIG_PatternData_Easy = 1;
    public const int CONFIG_PatternData_Medium = 2;
    public const int CONFIG_PatternData_Hard = 3;
    public const int CONFIG_Shop = 4;
    public const int CONFIG_LocalizeData = 5;
}
