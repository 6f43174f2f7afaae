namespace Quorbeck.Engine.Storage;

/// <summary>
/// Writes the texts of one save file on another thread, so that no frame waits for the encryption or the disk. Writes go
/// one at a time and in order, and a text handed over while another is being written replaces any that is still
/// waiting, since the newest holds all that the older ones did. Each write keeps the guarantees of <see cref="SaveStore"/>.
/// </summary>
public sealed class SaveWriter(string fileName, SaveSettings settings, string key = SaveStore.DefaultKey)
{
    private readonly Lock _writing = new();
    private readonly Lock _handing = new();
    private string? _waiting;
    private string? _lastHanded;
    private bool _isWorkerDue;

    /// <summary>Takes note that the file holds a text already, so that handing it over writes nothing.</summary>
    public void Holds(string? text)
    {
        lock (_handing)
        {
            _lastHanded = text;
        }
    }

    /// <summary>
    /// Hands over a text to be written soon and returns at once, or does nothing when it is the text handed over last.
    /// A text whose write failed is written again when it is handed over again.
    /// </summary>
    public void Save(string text)
    {
        lock (_handing)
        {
            if (text == _lastHanded)
            {
                return;
            }

            (_waiting, _lastHanded) = (text, text);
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
            string? text;
            lock (_handing)
            {
                (text, _waiting, _isWorkerDue) = (_waiting, null, false);
            }

            if (text is null || SaveStore.SaveText(fileName, text, settings, key))
            {
                return true;
            }

            lock (_handing)
            {
                if (_lastHanded == text)
                {
                    _lastHanded = null;
                }
            }

            return false;
        }
    }
}
