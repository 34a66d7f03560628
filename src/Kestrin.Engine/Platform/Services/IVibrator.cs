/*
 * Makes the device vibrate for a given number of milliseconds, where supported.
 */
namespace Kestrin.Engine;

public interface IVibrator
{
    bool IsSupported { get; }

    void Vibrate(long milliseconds);
}
