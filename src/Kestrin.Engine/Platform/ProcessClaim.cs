using System.Net.Sockets;
using System.Security.Cryptography;

namespace Kestrin.Engine;

/// <summary>
/// A name that the system keeps for one process and frees when that process ends, however it ends. Unlike a file in the
/// player's folder it is no entry of the folder, so it stands while the folder is removed, moved or replaced.
/// </summary>
internal sealed class ProcessClaim : IDisposable
{
    private readonly Socket? m_Socket;
    private readonly Mutex? m_Mutex;

    private ProcessClaim(Socket socket) => m_Socket = socket;

    private ProcessClaim(Mutex mutex) => m_Mutex = mutex;

    /// <summary>Takes the name made from the key, or gives null while another process holds it.</summary>
    /// <exception cref="SocketException">The system has no such names for the game to take.</exception>
    public static ProcessClaim? TryTake(ReadOnlySpan<byte> key)
    {
        // A digest, since the system's names are far shorter than a path may be.
        var name = "kestrin-folder-" + Convert.ToHexStringLower(SHA256.HashData(key));
        return OperatingSystem.IsLinux() ? TryBind(name) : TryOwn(name);
    }

    public void Dispose()
    {
        m_Socket?.Dispose();
        if (m_Mutex == null) return;
        try
        {
            m_Mutex.ReleaseMutex();
        }
        catch (ApplicationException)
        {
            // Released on another thread than the one that took it: closing it still frees it once no other copy has it open.
        }
        m_Mutex.Dispose();
    }

    /// <remarks>
    /// A socket's name that begins with a zero byte lies in Linux's abstract namespace: no file stands for it, and the kernel
    /// frees it with the process. It is only bound, never listened on, so nothing can connect to it.
    /// </remarks>
    private static ProcessClaim? TryBind(string name)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint("\0" + name));
            return new ProcessClaim(socket);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            return null;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <remarks>Elsewhere a named mutex does the same, shared by everyone logged in to the machine.</remarks>
    private static ProcessClaim? TryOwn(string name)
    {
        var mutex = new Mutex(initiallyOwned: false, @"Global\" + name);
        try
        {
            if (mutex.WaitOne(0)) return new ProcessClaim(mutex);
        }
        catch (AbandonedMutexException)
        {
            // The copy that held it ended without letting go, and this one has it now.
            return new ProcessClaim(mutex);
        }

        mutex.Dispose();
        return null;
    }
}
