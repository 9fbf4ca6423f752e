/*
 * Holds the preferences in memory and lets a background thread bring them to disk. Write merges
 * changes under a lock, marks them dirty and signals; KeepWriting gathers them for a moment, and
 * TrySave writes a snapshot through Save. Files that could not be read at the start wait in a
 * queue and are moved aside only when a whole save is ready. Dispose lets the thread make its last
 * save and waits for it.
 */
namespace Varkhollow.Desktop;

/// <summary>The preferences on disk, written by a thread of their own so that there is always one whole save.</summary>
public sealed class SaveFile : ISaveSlot, IDisposable
{
    // A save holds a few hundred keys. One far larger was made by something else, and reading it would take the memory.
    const long LargestSave = 4 << 20;

    static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.25), RetryTime = TimeSpan.FromSeconds(1);

    readonly string path, previousPath;
    readonly Logbook log;
    readonly Dictionary<string, Preference> values;
    readonly Queue<(string File, string Aside)> damaged = [];
    /// <summary>
    /// The first wakes an idle writer, the second cuts its gathering or retry wait short. A signal
    /// set while the writer is busy is kept until its next wait.
    /// </summary>
    readonly AutoResetEvent changed = new(false), hurry = new(false);
    readonly Thread writer;
    volatile bool isDirty, isClosing;
    bool isFailing;

    // What the save said when the game began, until a copy of it has been kept or a newer save replaced it on purpose.
    string? original;
    bool isOriginalKept;
    string whatIsWrong = "is damaged";

    public SaveFile(string path, Logbook log)
    {
        (this.path, previousPath, this.log) = (path, Files.Beside(path, "previous"), log);
        values = File.Exists(path) ? TryRead(path) ?? Recover() : [];
        // Loading comes before the thread starts, because it touches the values and the damaged
        // queue without a lock.
        writer = new Thread(KeepWriting) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, Preference> Read()
    {
        // The copy lets the writer turn it into JSON without holding up Write.
        lock (values) return new Dictionary<string, Preference>(values);
    }

    public void Write(Dictionary<string, Preference> changes, bool isUrgent)
    {
        lock (values)
            foreach ((string key, Preference value) in changes) values[key] = value;
        // Set after the values are in. TrySave clears it before taking its snapshot, so a change
        // that comes during a save is either in that snapshot or marks the state dirty again.
        isDirty = true;
        changed.Set();
        if (isUrgent) hurry.Set();
    }

    public void Dispose()
    {
        isClosing = true;
        // Both are signalled because the writer may be in either of its waits.
        changed.Set();
        hurry.Set();
        writer.Join();
    }

    /// <inheritdoc/>
    public void KeepUnread()
    {
        if (isOriginalKept || original is null) return;
        isOriginalKept = true;
        string aside;
        // The lock is needed because the writer empties this queue while it saves.
        lock (damaged) aside = FreeNameAside();
        if (Files.Try(() => File.WriteAllText(aside, original))) log.Info($"The save as it was is kept as {Path.GetFileName(aside)}.");
    }

    /// <summary>
    /// Null means too large, unreadable or not a JSON object, and in each case the file is queued
    /// to be set aside.
    /// </summary>
    Dictionary<string, Preference>? TryRead(string file)
    {
        Dictionary<string, Preference>? read = null;
        Files.Try(() =>
        {
            if (new FileInfo(file).Length is > LargestSave and var length)
            {
                whatIsWrong = $"is {length >> 20} MB, far larger than a save can be,";
                return;
            }
            original = File.ReadAllText(file);
            read = SaveFormat.Parse(original);
        });
        if (read is null) damaged.Enqueue((file, FreeNameAside()));
        return read;
    }

    Dictionary<string, Preference> Recover()
    {
        Dictionary<string, Preference>? lastGood = File.Exists(previousPath) ? TryRead(previousPath) : null;
        // Peek finds the main save, since it failed and was queued before the previous one was
        // tried.
        log.Warning($"The save {whatIsWrong} and is set aside as {damaged.Peek().Aside}; "
            + (lastGood is null ? "there is no earlier one, so the game starts afresh." : "the last good one is used."));
        // Makes the writer save without waiting for a change, which also moves the damaged files
        // aside.
        isDirty = true;
        return lastGood ?? [];
    }

    /// <summary>
    /// Takes the lowest number free both on disk and in the queue. With preferences.damaged-1.json
    /// on disk and number 2 queued but not yet moved, the result is number 3.
    /// </summary>
    string FreeNameAside() => Enumerable.Range(1, int.MaxValue).Select(number => Files.Beside(path, $"damaged-{number}"))
        .First(name => !Path.Exists(name) && damaged.All(file => file.Aside != name));

    void KeepWriting()
    {
        while (!isClosing)
        {
            if (isDirty) TrySave();
            else changed.WaitOne();
            // Comes after a wake as well as after a save, so a burst of changes within a quarter
            // of a second becomes one write.
            hurry.WaitOne(isFailing ? RetryTime : GatherTime);
        }
        if (isDirty) TrySave();
    }

    void TrySave()
    {
        try
        {
            isDirty = false;
            Save(SaveFormat.Write(Read()));
            if (isFailing) log.Info("Progress is being saved again.");
            isFailing = false;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            if (!isFailing) log.Warning($"Progress could not be saved, and it will be tried again: {fault.Message}");
            // Dirty again, so that the loop retries; the warning above is logged only for the
            // first failure in a row.
            isDirty = isFailing = true;
        }
    }

    /// <summary>
    /// The draft is flushed to disk before it takes the save's name, so a crash halfway leaves the
    /// old save whole. A damaged file leaves the queue only after its move, so a failed move is
    /// tried again with the next save.
    /// </summary>
    void Save(byte[] json)
    {
        string draft = Files.Beside(path, "new");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(json);
            file.Flush(flushToDisk: true);
        }

        // A damaged file moves only now that there is a whole one to take its place.
        lock (damaged)
            for (; damaged.TryPeek(out (string File, string Aside) next); damaged.Dequeue())
                if (File.Exists(next.File)) File.Move(next.File, next.Aside);

        // Replace turns the old save into the previous one. After a damaged save was moved aside
        // there is nothing to replace, and the last good previous file stays as it is.
        if (File.Exists(path)) File.Replace(draft, path, previousPath);
        else File.Move(draft, path);
    }
}
