namespace Kestrin.Battle;

/// <summary>How the shots of one volley spread.</summary>
public enum ShootMethod
{
    /// <summary>Evenly spaced.</summary>
    等間隔 = 0,

    /// <summary>At random.</summary>
    ランダム = 1,
}

/// <summary>One shot of an attack: degrees off its direction, and seconds after its start.</summary>
public readonly record struct Shot(float Angle, float Delay);

public static class ShootMethodExtensions
{
    /// <summary>All the shots of a burst, volley by volley.</summary>
    public static Shot[] GetShots(
        this ShootMethod method, float multibulletAngle, int multiShootCount, int times, float interval, bool 等間隔_両端を重複しないようにする)
    {
        List<Shot> shots = [];
        for (var volley = 0; volley < times; volley++)
        {
            foreach (var angle in method.GetDirections(multiShootCount, multibulletAngle, 等間隔_両端を重複しないようにする))
                shots.Add(new Shot(angle, interval * volley));
        }

        return [.. shots];
    }

    /// <summary>The angles of one volley. An even one is lopsided, so that one shot still flies straight at the target.</summary>
    /// <param name="等間隔_両端を重複しないようにする">Leaves out the last even angle, which in a full circle is the first again.</param>
    public static IEnumerable<float> GetDirections(
        this ShootMethod method, int multiBulletCount, float multibulletAngle, bool 等間隔_両端を重複しないようにする)
    {
        var half = multibulletAngle / 2f;
        return method switch
        {
            ShootMethod.ランダム => Enumerable.Range(0, multiBulletCount).Select(_ => Rng.Range(-half, half)),
            ShootMethod.等間隔 when multiBulletCount == 1 => [0f],
            ShootMethod.等間隔 when 等間隔_両端を重複しないようにする => Fan(multiBulletCount + 1).Take(multiBulletCount),
            ShootMethod.等間隔 => multiBulletCount % 2 == 1 ? Fan(multiBulletCount) : Fan(multiBulletCount + 1).Skip(1),
            _ => throw new InvalidOperationException("unknown : " + method),
        };

        IEnumerable<float> Fan(int count) => EnumerableUtility.Lerp(count, -half, half);
    }
}
