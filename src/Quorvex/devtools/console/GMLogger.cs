namespace Ternio.GMConsole;

/// <summary>The console's own command provider: a public method added here becomes a command.</summary>
public sealed class GMCommand
{
    internal static readonly GMLogger log = GMLogger.GetLogger(typeof(GMCommand));
}

/// <summary>Names the sender of a provider's lines, and holds the settings that all such loggers share.</summary>
public sealed class GMLogger
{
    private GMLogger(Type sender) => this.sender = sender;

    public static ref string dateTimeFormat => ref Shared.dateTimeFormat;

    public static ref LogFormat logFormat => ref Shared.logFormat;

    public static ref bool stackTrace => ref Shared.stackTrace;

    public static ref bool debugEnabled => ref Shared.debugEnabled;

    public static ref bool infoEnabled => ref Shared.infoEnabled;

    public static ref bool warnEnabled => ref Shared.warnEnabled;

    public static ref bool errorEnabled => ref Shared.errorEnabled;

    public static ref bool fatalEnabled => ref Shared.fatalEnabled;

    public Type sender { get; }

    private static Statics Shared => Runtime.State<Statics>();

    public static GMLogger GetLogger(Type type) => new(type);

    private sealed class Statics
    {
        public string dateTimeFormat = "dd/MM/yy hh:mm";
        public LogFormat logFormat = LogFormat.Sender | LogFormat.DateTime | LogFormat.Type;
        public bool stackTrace;
        public bool debugEnabled = true;
        public bool infoEnabled = true;
        public bool warnEnabled = true;
        public bool errorEnabled = true;
        public bool fatalEnabled = true;
    }
}

/// <summary>What a line is prefixed with.</summary>
[Flags]
public enum LogFormat
{
    Sender = 1,
    DateTime = 2,
    Type = 4,
}
