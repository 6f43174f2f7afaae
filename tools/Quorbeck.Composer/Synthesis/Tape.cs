namespace Quorbeck.Composer;

/// <summary>A stereo tape that sounds are laid on, each with its place between the speakers and its share of the room.</summary>
internal sealed class Tape(double seconds)
{
    private readonly double[] _left = new double[Synth.Samples(seconds)];
    private readonly double[] _right = new double[Synth.Samples(seconds)];
    private readonly double[] _toRoom = new double[Synth.Samples(seconds)];

    /// <summary>Lays a sound at a time, panned from -1, left, to 1, right.</summary>
    public void Add(double at, double[] sound, double gain, double pan, double reverb)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Synth.Samples(at);
        for (var i = 0; i < sound.Length; i++)
        {
            _left[start + i] += sound[i] * gain * left;
            _right[start + i] += sound[i] * gain * right;
            _toRoom[start + i] += sound[i] * gain * reverb;
        }
    }

    public Recording MixDown()
    {
        var room = new Reverb();
        var recording = new Recording([.. _left], [.. _right]);
        for (var i = 0; i < _toRoom.Length; i++)
        {
            var (left, right) = room.Next(_toRoom[i]);
            recording.Left[i] += left;
            recording.Right[i] += right;
        }

        return recording;
    }
}
