using Stagecore.Storage;

namespace Quorvex.Gameplay;

public sealed partial class LevelData
{
    public enum Direction
    {
        Dot,
        Left,
        Right,
        Up,
        Down,
    }

    /// <summary>One box, which reaches the runner at <see cref="timeAppear"/>.</summary>
    public sealed class BallData
    {
        private BallData(float timeAppear, Line location, string typeBox) =>
            (this.timeAppear, this.location, this.typeBox) = (timeAppear, location, typeBox);

        public BallData(float timeAppear, Line location, string typeBox, string soundId)
            : this(timeAppear, location, typeBox) => soundEffectID_String = soundId;

        public BallData(float timeAppear, Line location, string typeBox, int soundId)
            : this(timeAppear, location, typeBox, [soundId])
        {
        }

        public BallData(float timeAppear, Line location, string typeBox, List<int> soundIds)
            : this(timeAppear, location, typeBox) => soundEffectID = soundIds;

        public enum Line
        {
            Line1,
            Line2,
            Line3,
            Line4,
            Line5,
        }

        public enum Type
        {
            Short,
            Long,
        }

        public float timeAppear { get; }

        public bool isRapid { get; init; }

        public Line location { get; }

        public Type type { get; init; }

        /// <summary>The colour and the direction as a <see cref="BoxCode"/>.</summary>
        public string typeBox { get; set; }

        public float duration { get; init; }

        public List<int>? soundEffectID { get; }

        /// <summary>The name of the slash sound.</summary>
        public string? soundEffectID_String { get; }

        /// <summary>The slash sound. The older note table and MIDI levels number theirs, and the number is its name.</summary>
        public string? SoundName => soundEffectID_String ?? (soundEffectID is [var first, ..] ? Numbers.Text(first) : null);

        public int noteOrder { get; init; }
    }

    /// <summary>A spike ball, or a wall that takes <paramref name="duration"/> seconds.</summary>
    public sealed record Obstacle(float timeAppear, Obstacle.Line location, Obstacle.Type type, float duration = 0f, int noteOrder = 0)
    {
        public enum Line
        {
            Line1,
            Line2,
            Line3,
            Line4,
            Line5,
        }

        public enum Type
        {
            Short,
            Long,
        }

        public bool isRapid { get; init; }
    }

    /// <summary>Where one song's level comes from.</summary>
    public sealed class RequestData
    {
        /// <summary>In place of a link: made by the game instead of read from a file.</summary>
        public const string Auto = "auto";

        /// <summary>The MIDI file, or "csv" for the older note table, or "zor" for the content service.</summary>
        public string midiPath { get; set; } = "";

        /// <summary>The level table, the older note table, the note configuration or <see cref="Auto"/>.</summary>
        public string configPath { get; set; } = "";

        public string visualConfigPath { get; set; } = "";

        public GameMode gameMode { get; set; }

        /// <summary>The song has a hand-made level for each game mode.</summary>
        public bool isManualGamemode { get; set; }

        /// <summary>MIDI bytes that have already been fetched.</summary>
        public byte[]? injectedData { get; set; }
    }
}
