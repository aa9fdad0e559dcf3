namespace Quorvex.Content;

/// <summary>One song: what the menu shows of it, how it is unlocked and where its files come from.</summary>
public sealed record SongDataData
{
    public long ID { get; init; }

    /// <summary>The song's id in the content SDK, for the links that read "zor".</summary>
    public long zorID { get; init; }

    /// <summary>The song's folder in its sound-effect archive.</summary>
    public string songName_Singer { get; init; } = "";

    public string songName { get; init; } = "";

    /// <summary>"zor", "csv" for the older note table, or the path of a MIDI file.</summary>
    public string linkMidi { get; init; } = "";

    /// <summary>"zor", "googleDriveContent", a web address or a shipped path.</summary>
    public string linkMP3 { get; init; } = "";

    /// <summary>A level table, an older note table, a note configuration or "auto".</summary>
    public string linkCSV { get; init; } = "";

    public string linkVisualConfig { get; init; } = "";

    /// <summary>1 is free and 2 costs <see cref="coinToUnlock"/> diamonds; anything else takes a rewarded video.</summary>
    public int unlockType { get; init; }

    public int coinToUnlock { get; init; }

    public int nextSongID { get; init; }

    /// <summary>A cached copy of the music that is at least this new is not downloaded again.</summary>
    public int version { get; init; }

    /// <summary>1 when each game mode has a note configuration of its own.</summary>
    public int realDifficulty { get; init; }

    public string singer { get; init; } = "";

    /// <summary>Where the sound-effect archive lies.</summary>
    public string SFXGroup { get; init; } = "";

    /// <summary>Free text, which may name several genres.</summary>
    public string genre { get; init; } = "";

    /// <summary>The colour theme, counted from 1.</summary>
    public int theme { get; init; }

    /// <summary>The card's label: 1 easy, 2 medium, 3 hard, 0 none.</summary>
    public int Difficulty { get; init; }

    /// <summary>The runner's speed in percent.</summary>
    public int SpeedMC { get; init; }

    public bool IsPop() => HasGenre("pop");

    public bool IsEDM() => HasGenre("edm");

    public bool IsHipHop() => HasGenre("hiphop");

    public bool IsRnB() => HasGenre("rnb");

    public bool IsBlue() => HasGenre("blue");

    public bool IsElectro() => HasGenre("electro");

    public bool IsTrap() => HasGenre("trap");

    public bool IsHouse() => HasGenre("house");

    public bool IsRock() => HasGenre("rock");

    public bool IsClassic() => HasGenre("classic");

    public bool IsAcoustic() => HasGenre("acoustic");

    public bool IsOthers() =>
        !(IsPop() || IsEDM() || IsHipHop() || IsRnB() || IsBlue() || IsElectro()
            || IsTrap() || IsHouse() || IsRock() || IsClassic() || IsAcoustic());

    private bool HasGenre(string word) => genre.Contains(word, StringComparison.OrdinalIgnoreCase);
}
