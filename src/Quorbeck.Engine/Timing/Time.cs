namespace Quorbeck.Engine.Timing;

/// <summary>Frame time in seconds. Game time is scaled and stands still during a pause; real time does neither.</summary>
public static class Time
{
    /// <summary>Game time since launch.</summary>
    public static float Now => (float)Runtime.Current.Time.Game;

    /// <summary>The game time that this frame takes.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    /// <summary>Real time since launch.</summary>
    public static float Real => (float)Runtime.Current.Time.Real;

    public static float RealDelta => Runtime.Current.Time.RealDelta;

    public static long Frame => Runtime.Current.Time.Frame;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }
}
