using System.Runtime.ExceptionServices;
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

    /// <summary>What <see cref="ReadAhead"/> read, or the error that the read raised, until the next load takes it.</summary>
    private static readonly PerRun<ExceptionDispatchInfo?> s_ReadError = new();
    private static readonly PerRun<byte[]?> s_ReadBytes = new();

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

        var storage = loader;
        var reading = Host.Current.Disk.Run(storage.LoadFromStorage, $"reading {OutsideText.Visible(storage.Location)}");
        try
        {
            await reading;
        }
        catch (Exception error)
        {
            s_ReadError.Value = ExceptionDispatchInfo.Capture(error);
        }

        // A use meanwhile read it on its own, and a later load must not take these older bytes.
        if (s_InstanceCache.HasValue)
        {
            s_ReadError.Value = null;
            return;
        }

        s_ReadBytes.Value = reading.IsCompletedSuccessfully ? reading.Result : null;
        _ = Instance;
    }

    /// <summary>Forgets the shared instance, so that its next use reads the storage again.</summary>
    public static void Reload()
    {
        s_InstanceCache.ClearCache();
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

    /// <summary>Replaces the stored document with a new one.</summary>
    public void Clear()
    {
        new T().Save();
        Reload();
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

    private static T Load()
    {
        T? document;
        var isRead = false;
        try
        {
            var stored = TakeReadAhead() ?? loader.LoadFromStorage();
            isRead = true;
            document = Decode(stored);
        }
        catch (Exception error) when (!isRead && error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Nothing was stored yet, as on the first launch: nothing is wrong.
            Log.Info($"[{typeof(T).Name}] 保存されたデータがないため、新しく作成します。");
            return Recreate();
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException or JsonException or FormatException
            || (isRead && IsFaultOfTheBytes(error)))
        {
            SetAside();
            Log.Info($"[{typeof(T).Name}] データが破損していたため、再作成します。:{error}");
            return Recreate();
        }

        if (document is null)
        {
            SetAside();
            return new T();
        }

        return document;
    }

    /// <summary>The bytes that <see cref="ReadAhead"/> read, once; it raises the error that the read raised.</summary>
    private static byte[]? TakeReadAhead()
    {
        var (bytes, error) = (s_ReadBytes.Value, s_ReadError.Value);
        (s_ReadBytes.Value, s_ReadError.Value) = (null, null);
        error?.Throw();
        return bytes;
    }

    /// <summary>Null when the bytes hold no text.</summary>
    private static T? Decode(byte[] stored)
    {
        var bytes = Enumerable.Reverse(pipelines).Aggregate(stored, (loaded, step) => step.Load(loaded));
        var document = serializer.ByteToObject(bytes);
        document?.Validate();
        return document;
    }

    /// <summary>
    /// Once the bytes are read, whatever goes wrong in making them into a document that the game can run on is their fault,
    /// whether or not a check foresaw it: such bytes would fail the same way at every launch. Only the tables, which the
    /// document is checked against, are the game's own files, and a fault there leaves the save as it is.
    /// </summary>
    private static bool IsFaultOfTheBytes(Exception error) => error is not MasterDataException;

    private static void SetAside()
    {
        if (loader.SetAside() is { } kept)
        {
            m_OnSetAside.Value.Invoke(kept);
        }
    }

    private static T Recreate()
    {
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
    protected static Task<bool> Write(T instance, bool isTrade)
    {
        var bytes = pipelines.Aggregate(serializer.ObjectToByte(instance), (target, step) => step.Save(target));
        var stored = Store(loader, bytes, isTrade);
        m_OnUpdated.Value.Invoke();
        return stored;
    }

    /// <summary>Tells on the thread that asked, once the disk thread has written the bytes or failed to.</summary>
    private static async Task<bool> Store(IOResolver storage, byte[] bytes, bool isTrade)
    {
        try
        {
            await storage.SaveToStorage(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{typeof(T).Name}] Saving failed; the last good save is kept. {error}");
            m_OnRefused.Value.Invoke(new SaveRefusal(storage.Folder, FileRefusals.WriteRefusal(storage.Location, error), isTrade));
            return false;
        }

        m_OnWritten.Value.Invoke();
        return true;
    }
}
