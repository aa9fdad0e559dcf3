namespace Stagecore;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private const double Rounding = 1e-6;

    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (this.kind, this.until, this.subject) = (kind, until, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Subject,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame's late updates, before it is drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    /// <summary>A wait for something that has already happened costs no frame.</summary>
    internal bool IsAlreadyOver => kind == Kind.Subject && IsOver;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Time.Now >= until - Rounding,
        Kind.RealTime => Time.Real >= until - Rounding,
        _ => subject switch
        {
            Func<bool> condition => condition(),
            Routine routine => !routine.IsRunning,
            Task task => task.IsCompleted,
            _ => true,
        },
    };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);

    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    public static Wait For(Task task) => new(Kind.Subject, subject: task);
}
