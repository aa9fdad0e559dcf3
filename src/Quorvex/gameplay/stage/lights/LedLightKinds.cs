namespace Quorvex.Gameplay;

/// <summary>The group in which the light timeline keeps a light.</summary>
public enum LedLightType
{
    CameraShake,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    InsideWalk,
    OutSideWalk,
    FogColor,
}

/// <summary>A beam at the top left.</summary>
public sealed class TopLeftLed : LedLight
{
    protected override void Start() => Register(LedLightType.TopLeft);
}

/// <summary>A beam at the top right.</summary>
public sealed class TopRightLed : LedLight
{
    protected override void Start() => Register(LedLightType.TopRight);
}

/// <summary>A light at the bottom left.</summary>
public sealed class BottomLeftLight : LedLight
{
    protected override void Start() => Register(LedLightType.BottomLeft);
}

/// <summary>A light at the bottom right.</summary>
public sealed class BottomRightLight : LedLight
{
    protected override void Start() => Register(LedLightType.BottomRight);
}

/// <summary>A light inside the walkway.</summary>
public sealed class InsideWalk : LedLight
{
    protected override void Start() => Register(LedLightType.InsideWalk);
}

/// <summary>A light outside the walkway.</summary>
public sealed class OutsideWalk : LedLight
{
    protected override void Start() => Register(LedLightType.OutSideWalk);
}

/// <summary>A light in the fog.</summary>
public sealed class FogColor : LedLight
{
    protected override void Start() => Register(LedLightType.FogColor);
}
