using System.Security.Cryptography;
using System.Text.Json;

namespace Kestrin.Data;

public abstract class StorageBase;

/// <summary>A persisted document with one shared instance, loaded on first use and written only when asked.</summary>
public abstract class StorageBase<T> : StorageBase where T : StorageBase<T>, new()
{
    private static readonly PerRun<SimpleSubject> m_OnUpdated = new(() => new SimpleSubject());
    private static readonly PerRun<SimpleSubject> m_OnWritten = new(() => new SimpleSubject());
    private static readonly PerRun<SimpleSubject<SaveRefusal>> m_OnRefused = new(() => new SimpleSubject<SaveRefusal>());
    private static readonly PerRun<SimpleSubject<string>> m_OnSetAside = new(() => new SimpleSubject<string>());
    private static readonly Cache<T> s_InstanceCache = new(Load);

    /// <summary>A document read or made on the way to the disk thread and back, for the next load to take.</summary>
    private static readonly PerRun<T?> s_Given = new();

    /// <summary>Whether the last write that had its answer was refused, so that what is in memory is more than the disk holds.</summary>
    private static readonly PerRun<bool> s_IsBehind = new();

    // A prototype, only ever asked for its resolvers.
    private static readonly PerRun<T> shared = new(() => new T());

    /// <summary>Raises when the stored document exists but can't be read just now; the next use tries again.</summary>
    public static T Instance => s_InstanceCache.Value;

    /// <summary>
    /// Fires as each write is asked for, once its bytes are made, and when the document is read anew: what is in memory is
    /// then what the disk holds or is about to.
    /// </summary>
    public static IObservable<Unit> OnUpdated => m_OnUpdated.Value;

    /// <summary>Fires after every completed write.</summary>
    public static IObservable<Unit> OnWritten => m_OnWritten.Value;

    /// <summary>Fires for every write that the disk refused, with where and why.</summary>
    public static IObservable<SaveRefusal> OnRefused => m_OnRefused.Value;

    /// <summary>Fires when a stored document that couldn't be read has been moved out of the way, with the path it was kept under.</summary>
    public static IObservable<string> OnSetAside => m_OnSetAside.Value;

    /// <summary>
    /// Whether the disk refused the last write that has had its answer, so that changes in memory aren't kept yet; false again
    /// once a write has gone through.
    /// </summary>
    public static bool IsBehind => s_IsBehind.Value;

    private static IOResolver loader => shared.Value.GetIOResolver();
    private static SerializeResolver<T> serializer => shared.Value.GetSerializeResolver();
    private static PipelineResolver[] pipelines => shared.Value.GetPipelineResolvers();

    /// <summary>
    /// Reads the stored document on the disk thread, so that a slow disk holds up no frame, and then makes it the shared
    /// instance. It raises as <see cref="Instance"/> does. The storage's read runs on the disk thread, so it may need nothing of
    /// the run that isn't made already, as a file's read needs only the folders' paths.
    /// </summary>
    public static async Task ReadAhead()
    {
        if (s_InstanceCache.HasValue)
        {
            return;
        }

        var document = await ReadOnDisk();

        // A use meanwhile read it on its own, and must not be replaced by these older bytes.
        if (!s_InstanceCache.HasValue)
        {
            Install(document);
        }
    }

    /// <summary>
    /// Reads the stored document again on the disk thread, behind the writes already asked for, and makes it the shared
    /// instance once it is read; until then the instance stays as it was. What is in memory is then what the disk holds, so
    /// the game is no longer behind it, whatever an earlier write was told.
    /// </summary>
    public static async Task Reload()
    {
        Install(await ReadOnDisk());
        s_IsBehind.Value = false;
        m_OnUpdated.Value.Invoke();
    }

    /// <summary>Writes the document as it is now, without waiting for the disk. A refusal is told as <see cref="SaveAsync"/> tells it.</summary>
    public void Save() => SaveAsync().Forget();

    public void Save(Action<T> func)
    {
        func((T)this);
        Save();
    }

    /// <summary>
    /// Writes the document as it is now: its bytes are made at once, and written on the disk thread in turn. Ends true once
    /// they are stored; false when the disk refused them, which is logged and told through <see cref="OnRefused"/>, and the
    /// last good one stays.
    /// </summary>
    public virtual Task<bool> SaveAsync() => Write((T)this, isTrade: false);

    /// <summary>
    /// Drops the shared instance, so that its next use reads the storage on the thread that asks. Only for a tool or a test that
    /// put a file in place itself, with no write on its way; the game reads anew with <see cref="Reload"/>, on the disk thread.
    /// </summary>
    public static void Forget()
    {
        s_InstanceCache.ClearCache();
        m_OnUpdated.Value.Invoke();
    }

    /// <summary>
    /// Replaces the stored document with a new one, which is the shared instance at once, and then reads the document again
    /// behind that write, as <see cref="Reload"/> does: the shared instance is the new one when the disk took it, and what the
    /// disk still holds when it refused. The task tells whether the disk took it, once that read is in.
    /// </summary>
    public static async Task<bool> Clear()
    {
        var document = new T();
        Install(document);
        var isWritten = await document.SaveAsync();

        // Asked for once the write has its answer, the read comes behind it and behind any save of the new game meanwhile.
        await Reload();
        return isWritten;
    }

    protected abstract IOResolver GetIOResolver();

    protected abstract SerializeResolver<T> GetSerializeResolver();

    /// <summary>In the order of saving.</summary>
    protected virtual PipelineResolver[] GetPipelineResolvers() => [];

    /// <summary>
    /// Raises <see cref="InvalidDataException"/> if a document that was just read can't be used. Any other error from here
    /// counts as damage too, except a table's <see cref="MasterDataException"/>.
    /// </summary>
    protected virtual void Validate()
    {
    }

    /// <summary>
    /// What was read on the disk thread, or else a read where this is asked, as by a use before the game's disk thread runs
    /// its reads, in a tool or a test.
    /// </summary>
    private static T Load()
    {
        if (s_Given.Value is { } given)
        {
            s_Given.Value = null;
            return given;
        }

        T? document;
        Exception? damage;
        try
        {
            (document, damage) = TryDecode(loader.LoadFromStorage());
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return Recreate(damage: null);
        }
        catch (Exception error) when (IsDamagedRead(error))
        {
            (document, damage) = (null, error);
        }

        if (document is null)
        {
            SetAside(loader.SetAside());
        }

        return document ?? (damage is null ? new T() : Recreate(damage));
    }

    /// <summary>
    /// Reads the stored document on the disk thread, behind the writes asked for before, and moves bytes that can't be decoded
    /// aside there too before a new document is made in their place.
    /// </summary>
    private static async Task<T> ReadOnDisk()
    {
        var storage = loader;
        T? document;
        Exception? damage;
        try
        {
            (document, damage) = TryDecode(await Host.Current.Disk.Run(storage.LoadFromStorage, $"reading {OutsideText.Visible(storage.Location)}"));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return Recreate(damage: null);
        }
        catch (Exception error) when (IsDamagedRead(error))
        {
            (document, damage) = (null, error);
        }

        if (document is null)
        {
            SetAside(await Host.Current.Disk.Run(storage.SetAside, $"setting {OutsideText.Visible(storage.Location)} aside"));
        }

        return document ?? (damage is null ? new T() : Recreate(damage));
    }

    /// <summary>Makes the document the shared instance in place of any other.</summary>
    private static void Install(T document)
    {
        s_Given.Value = document;
        s_InstanceCache.ClearCache();
        _ = Instance;
    }

    /// <summary>
    /// The document that the bytes hold; null with the error when they are damaged, and null without one when they hold no text.
    /// </summary>
    private static (T? Document, Exception? Damage) TryDecode(byte[] stored)
    {
        try
        {
            return (Decode(stored), null);
        }
        catch (Exception error) when (IsFaultOfTheBytes(error))
        {
            return (null, error);
        }
    }

    /// <summary>Null when the bytes hold no text.</summary>
    private static T? Decode(byte[] stored)
    {
        var bytes = Enumerable.Reverse(pipelines).Aggregate(stored, (loaded, step) => step.Load(loaded));
        var document = serializer.ByteToObject(bytes);
        document?.Validate();
        return document;
    }

    /// <summary>A read that found bytes no document could come from, as a preference that isn't base 64.</summary>
    private static bool IsDamagedRead(Exception error) =>
        error is CryptographicException or InvalidDataException or JsonException or FormatException;

    /// <summary>
    /// Once the bytes are read, whatever goes wrong in making them into a document that the game can run on is their fault,
    /// whether or not a check foresaw it: such bytes would fail the same way at every launch. Only the tables, which the
    /// document is checked against, are the game's own files, and a fault there leaves the save as it is.
    /// </summary>
    private static bool IsFaultOfTheBytes(Exception error) => error is not MasterDataException;

    private static void SetAside(string? kept)
    {
        if (kept is not null)
        {
            m_OnSetAside.Value.Invoke(kept);
        }
    }

    /// <param name="damage">Why the stored document couldn't be used, or null when none was stored yet, as on the first launch.</param>
    private static T Recreate(Exception? damage)
    {
        if (damage is null)
        {
            Log.Info($"[{typeof(T).Name}] 保存されたデータがないため、新しく作成します。");
        }
        else
        {
            Log.Info($"[{typeof(T).Name}] データが破損していたため、再作成します。:{damage}");
        }

        var document = new T();
        TellWhenSaved(document.SaveAsync()).Forget();
        return document;
    }

    private static async Task TellWhenSaved(Task<bool> written)
    {
        if (await written)
        {
            Log.Info($"[{typeof(T).Name}] データを新規作成し、保存しました。");
        }
    }

    /// <summary>Makes the bytes on the calling thread, so that what is written is the document as it is now.</summary>
    /// <param name="isTrade">Whether a refusal undoes what was written, as a trade's does.</param>
    protected static Task<bool> Write(T instance, bool isTrade) => Write(new DocumentWrite(Encode(instance)), isTrade);

    /// <summary>Asks for a write whose bytes are made already, or are chosen on the disk thread as it starts.</summary>
    protected static Task<bool> Write(DocumentWrite write, bool isTrade)
    {
        var stored = Store(loader, write, isTrade);
        m_OnUpdated.Value.Invoke();
        return stored;
    }

    /// <summary>The bytes that the document is stored as.</summary>
    protected static byte[] Encode(T instance) =>
        pipelines.Aggregate(serializer.ObjectToByte(instance), (target, step) => step.Save(target));

    /// <summary>Tells on the thread that asked, once the disk thread has written the bytes or failed to.</summary>
    private static async Task<bool> Store(IOResolver storage, DocumentWrite write, bool isTrade)
    {
        try
        {
            await storage.SaveToStorage(write);
        }
        catch (UnflushedFolderException error)
        {
            // The new file stands in the old one's place, and the next launch reads it: the write went through, and only a power
            // cut before the disk keeps the folder could bring back the one before.
            Log.Warning($"[{typeof(T).Name}] Saved, but the disk failed to flush the folder after the swap, so a power cut may bring back the save before. {error}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{typeof(T).Name}] Saving failed; the last good save is kept. {error}");
            s_IsBehind.Value = true;
            m_OnRefused.Value.Invoke(new SaveRefusal(storage.Folder, FileRefusals.WriteRefusal(storage.Location, error), isTrade));
            return false;
        }

        s_IsBehind.Value = false;
        m_OnWritten.Value.Invoke();
        return true;
    }
}
