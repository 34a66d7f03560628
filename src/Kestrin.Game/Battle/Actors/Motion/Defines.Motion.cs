namespace Kestrin.Data;

public static partial class Defines
{
    /// <summary>The animator states that battle code plays, by name and by hash.</summary>
    public static class CharaMotionStates
    {
        public const string STATE_ATTACK_STR = "Attack";
        public const string STATE_RUN_STR = "Run";
        public const string STATE_IDLE_STR = "Idle";
        public const string STATE_DEATH_STR = "Death";
        public const string STATE_APPEAL_STR = "Appeal";
        public const string STATE_RIDE_STR = "Ride";
        public const string STATE_CONFUSION_STR = "Confusion";
        public const string STATE_DOWN_BLOWN_HEADUP_STR = "Down_BlownHeadUp";
        public const string STATE_DOWN_BLOWN_HEADDOWN_STR = "Down_BlownHeadDown";
        public const string STATE_DOWN_SMASHED_HEADDOWN_STR = "Down_SmashedHeadDown";
        public const string STATE_WAKEUP_HEADUP_STR = "WakeUp_HeadUp";
        public const string STATE_WAKEUP_HEADDOWN_STR = "WakeUp_HeadDown";

        public static int STATE_ATTACK { get; } = Animator.Hash(STATE_ATTACK_STR);
        public static int STATE_RUN { get; } = Animator.Hash(STATE_RUN_STR);
        public static int STATE_IDLE { get; } = Animator.Hash(STATE_IDLE_STR);
        public static int STATE_DEATH { get; } = Animator.Hash(STATE_DEATH_STR);
        public static int STATE_APPEAL { get; } = Animator.Hash(STATE_APPEAL_STR);
        public static int STATE_RIDE { get; } = Animator.Hash(STATE_RIDE_STR);
        public static int STATE_CONFUSION { get; } = Animator.Hash(STATE_CONFUSION_STR);
        public static int STATE_DOWN_BLOWN_HEADUP { get; } = Animator.Hash(STATE_DOWN_BLOWN_HEADUP_STR);
        public static int STATE_DOWN_BLOWN_HEADDOWN { get; } = Animator.Hash(STATE_DOWN_BLOWN_HEADDOWN_STR);
        public static int STATE_DOWN_SMASHED_HEADDOWN { get; } = Animator.Hash(STATE_DOWN_SMASHED_HEADDOWN_STR);
        public static int STATE_WAKEUP_HEADUP { get; } = Animator.Hash(STATE_WAKEUP_HEADUP_STR);
        public static int STATE_WAKEUP_HEADDOWN { get; } = Animator.Hash(STATE_WAKEUP_HEADDOWN_STR);
    }

    /// <summary>The animator parameters that battle code reads and writes, by name and by hash.</summary>
    public static class AnimationCurveKey
    {
        public const string Forward_Str = "Forward";
        public const string Right_Str = "Right";
        public const string MotionSpeed_Str = "MotionSpeed";
        public const string PostMotionSpeed_Str = "PostMotionSpeed";
        public const string ForwardSpeed_Str = "ForwardSpeed";
        public const string RightSpeed_Str = "RightSpeed";
        public const string ChaseRotationSpeed_Str = "ChaseRotationSpeed";
        public const string PositionY_Str = "PositionY";
        public const string BodyShake_Str = "BodyShake";

        /// <summary>While the player aims: how much of her movement is along her facing.</summary>
        public static int Forward { get; } = Animator.Hash(Forward_Str);

        /// <summary>While the player aims: how much of her movement is to her right.</summary>
        public static int Right { get; } = Animator.Hash(Right_Str);

        /// <summary>Scales the velocity that an enemy takes from its motion.</summary>
        public static int MotionSpeed { get; } = Animator.Hash(MotionSpeed_Str);

        /// <summary>Written every frame: the motion speed times the character's own variation.</summary>
        public static int PostMotionSpeed { get; } = Animator.Hash(PostMotionSpeed_Str);

        /// <summary>How fast the motion carries the body forward, in walk speeds.</summary>
        public static int ForwardSpeed { get; } = Animator.Hash(ForwardSpeed_Str);

        /// <summary>How fast the motion carries an enemy sideways, in walk speeds.</summary>
        public static int RightSpeed { get; } = Animator.Hash(RightSpeed_Str);

        /// <summary>How keenly the body turns after its target during the motion.</summary>
        public static int ChaseRotationSpeed { get; } = Animator.Hash(ChaseRotationSpeed_Str);

        /// <summary>The body's height above the plane.</summary>
        public static int PositionY { get; } = Animator.Hash(PositionY_Str);

        /// <summary>How far the body trembles.</summary>
        public static int BodyShake { get; } = Animator.Hash(BodyShake_Str);

        public static class Hands
        {
            public enum HandType
            {
                Right = 0,
                Left = 1,
            }

            public static HandPosition Right { get; } = new(HandType.Right);
            public static HandPosition Left { get; } = new(HandType.Left);

            /// <summary>The parameters that pose the blade in one hand, such as "RightBladeHorizontal".</summary>
            public sealed class HandPosition(HandType type)
            {
                public const string c_BladeHorizontal = "BladeHorizontal";
                public const string c_BladeTowardOpposite = "BladeTowardOpposite";
                public const string c_BladeTowardEnemy = "BladeTowardEnemy";
                public const string c_BladeTowardGround = "BladeTowardGround";
                public const string c_BladeRotationZ = "BladeRotationZ";

                public readonly HandType Type = type;

                public readonly string BladeHorizontal_Str = type + c_BladeHorizontal;
                public readonly string BladeTowardOpposite_Str = type + c_BladeTowardOpposite;
                public readonly string BladeTowardEnemy_Str = type + c_BladeTowardEnemy;
                public readonly string BladeTowardGround_Str = type + c_BladeTowardGround;
                public readonly string BladeRotationZ_Str = type + c_BladeRotationZ;

                public readonly int BladeHorizontal = Animator.Hash(type + c_BladeHorizontal);
                public readonly int BladeTowardOpposite = Animator.Hash(type + c_BladeTowardOpposite);
                public readonly int BladeTowardEnemy = Animator.Hash(type + c_BladeTowardEnemy);
                public readonly int BladeTowardGround = Animator.Hash(type + c_BladeTowardGround);
                public readonly int BladeRotationZ = Animator.Hash(type + c_BladeRotationZ);
            }
        }
    }

    public static class Input
    {
        /// <summary>A stick tilted less than this counts as released.</summary>
        public const float MoveThreshold = 0.1f;

        public const float TapIntervalThreshold = 0.1f;
    }
}
