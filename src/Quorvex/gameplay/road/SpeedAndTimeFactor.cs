namespace Quorvex.Gameplay;

/// <summary>How a box or an obstacle sets out: a start velocity, then three phases, each of which adds an acceleration.</summary>
public readonly record struct SpeedAndTimeFactor(
    Vector3 startSpeed,
    Vector3 startAcceleration,
    Vector3 firstAcceleration,
    Vector3 secondAcceleration,
    float startTime,
    float firstAccelerationTime,
    float secondAccelerationTime);
