namespace Kestrin.Battle;

/// <summary>When a routine that plays a motion is over.</summary>
public enum MotionEndType
{
    /// <summary>When the motion has all but finished.</summary>
    モーションが終了するまで = 0,

    /// <summary>When the animator is back in its idle state.</summary>
    Idleに戻るまで = 1,

    /// <summary>When a given time has passed.</summary>
    タイムアウトするまで = 2,
}
