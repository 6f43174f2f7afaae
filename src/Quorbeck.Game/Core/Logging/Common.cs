namespace Quorbeck.Game.Core;

[Obsolete("Use QBLog instead of")]
public abstract class Common : QBLog;
