/*
 * Makes one random move per call: a tap, drag, typing, key, wait, resize, pause, restart or clock
 * jump, then lets the game run briefly. The choices come from _dice, so adding or reordering a
 * draw changes what a given seed plays. Moves that skip time also add it to _skipped, which keeps
 * it out of the play time that ends the run.
 */
namespace Quorbeck.Tools;

// What the random player does.
internal sealed partial class SoakRun
{
    private static readonly (int Width, int Height)[] s_portraitShapes =
        [(540, 960), (720, 1280), (768, 1024), (600, 1300), (480, 800), (1080, 1920)];

    private static readonly string[] s_typings =
        ["Mira", "Ana María", "👗✨💖", "   ", "a\u0301b\u0308", "\u202Eright to left", "名前", "QuiteALongNameThatGoesOnAndOnAndOnAndOn", "<b>&amp;</b>", "x"];

    private void Move()
    {
        var roll = _dice.Next(100);
        // The arms are tried in order, so each takes the rolls left by those above: 60 drags. Only
        // 92 reaches the "< 93" arms, and half of those restart, about one move in 200.
        Action move = roll switch
        {
            < 55 => TapSomething,
            < 65 => DragSomething,
            < 70 => TypeSomething,
            < 77 => _game.Back,
            < 85 => () => _game.Run(Between(1, 20)),
            < 88 => Resize,
            < 92 => PauseAndResume,
            < 93 when _dice.Next(2) == 0 => () => Restart(TimeSpan.FromMinutes(Between(0, 600))),
            < 93 => () => _game.Run(1),
            _ => JumpTheClock,
        };
        move();
        _game.Run(Between(0.1f, 1.5f));
    }

    private void TapSomething()
    {
        if (_game.Tappables() is { Count: > 0 } targets)
        {
            _game.Tap(Pick(targets));
        }
    }

    private void DragSomething()
    {
        if (_game.Draggables() is { Count: > 0 } views)
        {
            var along = _dice.Next(2) == 0 ? Vector2.UnitY : Vector2.UnitX;
            _game.Drag(Pick(views), along * Between(-700, 700), Between(0.1f, 0.6f), fling: _dice.Next(3) == 0);
        }
    }

    private void TypeSomething()
    {
        // With no field taking text, this move only taps one; typing waits until a later move
        // lands here.
        if (!_game.Host.TakesText)
        {
            if (SceneLoader.FindAll<TextField>().FindAll(_game.CanTap) is { Count: > 0 } fields)
            {
                _game.Tap(Pick(fields));
            }

            return;
        }

        _game.Type(Pick(s_typings));
        _game.Press(Pick([Key.Backspace, Key.Left, Key.Delete, Key.Home, Key.End]), _dice.Next(4));
        if (_dice.Next(3) == 0)
        {
            _game.Press(Pick([Key.Enter, Key.Back]));
        }
    }

    private void Resize()
    {
        var (width, height) = Pick(s_portraitShapes);
        _game.Resize(width, height);
    }

    private void PauseAndResume()
    {
        var away = TimeSpan.FromSeconds(Between(1, 4 * 3600));
        _game.Pause();
        _skipped += away;
        _game.Resume(away);
    }

    private void Restart(TimeSpan away)
    {
        // Growth is checked before the restart because StartCensus throws away the counts of the
        // launch that ends here.
        CheckGrowth();
        _skipped += away;
        _game.Restart(away);
        StartCensus();
        _game.Step();
    }

    private void JumpTheClock()
    {
        var now = _game.Clock.GetUtcNow();
        var jump = _dice.Next(3) switch
        {
            0 => TimeSpan.FromHours(Between(1, 12)),
            1 => new DateTimeOffset(now.UtcDateTime.Date.AddDays(1), TimeSpan.Zero) - now - TimeSpan.FromSeconds(Between(1, 10)),
            _ => TimeSpan.FromDays(_dice.Next(1, 4)),
        };
        _skipped += jump;
        _game.Clock.Advance(jump);
    }
}
