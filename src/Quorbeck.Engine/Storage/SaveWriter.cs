namespace Quorbeck.Engine.Storage;

/// <summary>
/// Makes and writes the texts of one save file on another thread, so that no frame waits for the text, the encryption or
/// the disk. Writes go one at a time and in order, and a text handed over while another is being written replaces any
/// that is still waiting, since the newest holds all that the older ones did. A text that the file holds already is not
/// written again. Each write keeps the guarantees of <see cref="SaveStore"/>.
/// </summary>
public sealed class SaveWriter(string fileName, SaveSettings settings, string key = SaveStore.DefaultKey)
{
    private readonly Lock _writing = new();
    private readonly Lock _handing = new();
    private Func<string>? _waiting;
    private string? _written;
    private bool _isWorkerDue;

    /// <summary>Takes note that the file holds a text already, so that a text equal to it writes nothing.</summary>
    public void Holds(string? text)
    {
        lock (_writing)
        {
            _written = text;
        }
    }

    /// <summary>
    /// Hands over the making of a text, which is made and written soon on another thread, and returns at once. The maker
    /// must share nothing with the main loop that may change. A text whose write failed is written again when it is
    /// handed over again.
    /// </summary>
    public void Save(Func<string> text)
    {
        lock (_handing)
        {
            _waiting = text;
            if (_isWorkerDue)
            {
                return;
            }

            _isWorkerDue = true;
        }

        MainThread.RunInBackground(WriteWaiting).Forget();
    }

    /// <summary>Writes on this thread whatever is still waiting, and returns once every text handed over is on the disk or has failed.</summary>
    public void Flush() => WriteWaiting();

    private bool WriteWaiting()
    {
        lock (_writing)
        {
            Func<string>? waiting;
            lock (_handing)
            {
                (waiting, _waiting, _isWorkerDue) = (_waiting, null, false);
            }

            if (waiting?.Invoke() is not { } text || text == _written)
            {
                return true;
            }

            var isWritten = SaveStore.SaveText(fileName, text, settings, key);
            _written = isWritten ? text : null;
            return isWritten;
        }
    }
}
