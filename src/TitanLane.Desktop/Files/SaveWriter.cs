namespace TitanLane.Desktop.Files;

/// <summary>Writes the latest save on a thread of its own, and keeps trying while the disk refuses it.</summary>
sealed class SaveWriter : ISaveStore, IDisposable
{
    /// <summary>
    /// The rest after each write or failure: a value that changes every frame must not wear the disk.
    /// </summary>
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(250);

    readonly SaveFile file;
    readonly ILog log;
    readonly Action<string> tell;
    readonly Thread thread;
    readonly AutoResetEvent hasWork = new(false);
    readonly ManualResetEventSlim isClosing = new();
    IReadOnlyDictionary<string, object>? waiting;
    bool isFailing;
    bool hasTold;

    /// <param name="tell">Tells the player that saving fails. Called once, from the writer's thread.</param>
    public SaveWriter(SaveFile file, ILog log, Action<string> tell)
    {
        (this.file, this.log, this.tell) = (file, log, tell);
        thread = new(Run) { Name = nameof(SaveWriter), IsBackground = true };
        thread.Start();
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Volatile.Write(ref waiting, values);
        hasWork.Set();
    }

    /// <summary>Writes what is still waiting.</summary>
    public void Dispose()
    {
        isClosing.Set();
        hasWork.Set();
        thread.Join();
        WriteWaiting();
        hasWork.Dispose();
        isClosing.Dispose();
    }

    void Run()
    {
        do
        {
            hasWork.WaitOne();
            WriteWaiting();
        }
        while (!isClosing.Wait(Rest));
    }

    void WriteWaiting()
    {
        if (Volatile.Read(ref waiting) is not { } values)
            return;
        try
        {
            file.Write(values);
            Interlocked.CompareExchange(ref waiting, null, values);
            if (isFailing)
                log.Info("Saving works again.");
            isFailing = false;
        }
        catch (Exception e) when (DataFolder.IsFault(e))
        {
            if (!isFailing)
                log.Error($"Saving failed: {e.Message}");
            if (!hasTold)
                tell($"Your progress cannot be saved just now; the game keeps trying. {e.Message}");
            isFailing = hasTold = true;
            hasWork.Set();
        }
    }
}
