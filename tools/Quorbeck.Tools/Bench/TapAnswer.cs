namespace Quorbeck.Tools;

/// <summary>How the game answered a tap: its longest frame within half a second, and the time until its answer showed.</summary>
internal readonly record struct TapAnswer(string Tap, double LongestFrameMilliseconds, double AnswerMilliseconds);
