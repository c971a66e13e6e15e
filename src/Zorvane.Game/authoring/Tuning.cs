using System.Numerics;

namespace Zorvane.Authoring;

/// <summary>Every tuning value the scene sets, in one place for the designers, grouped by what it shapes.</summary>
public static class Tuning
{
    /// <summary>How fast a bout goes.</summary>
    public static class Pace
    {
        /// <summary>Time scale during the knock-out is 1 / this, for one real second.</summary>
        public const float SlowMotion = 10f;

        /// <summary>Base pace of the computer fighter (seconds between attacks), reduced as levels rise.</summary>
        public const float ComputerWaitForAction = 7f;

        /// <summary>Real seconds time stands still at a knock-out, before the fall and the slow motion: a few frames.</summary>
        public const float HitStop = 0.1f;

        /// <summary>The "K.O." stamp: real seconds to slam down, then how long it stays, then its fade.</summary>
        public const float StampSlam = 0.14f;
        public const float StampHold = 1.9f;
        public const float StampFade = 0.3f;

        /// <summary>How much larger than its size the stamp starts its slam.</summary>
        public const float StampStartScale = 2.6f;
    }

    /// <summary>Where the fighters start, and how the ring keeps them on the fight line and apart.</summary>
    public static class Ring
    {
        public static readonly Vector3 PlayerStart = new(-1.6f, 0f, 0f);
        public static readonly Vector3 ComputerStart = new(1.6f, 0f, 0f);

        /// <summary>Half the length of the fight line along x.</summary>
        public const float HalfLength = 7f;

        /// <summary>Closest the two bodies' centres may come.</summary>
        public const float MinimumGap = 0.85f;

        /// <summary>The distance the fighters settle at between moves.</summary>
        public const float RestGap = 3.2f;

        /// <summary>How fast (units per second) they drift back to the resting distance.</summary>
        public const float Drift = 1.2f;
    }

    /// <summary>
    /// How far a move carries its fighter along the fight line: towards the rival when positive, away when negative.
    /// A lunge asks for more than the gap, because the lerp covers only part of its distance (how much depends on
    /// the frame rate) and the ring stops the fighters at arm's length anyway.
    /// </summary>
    public static class Moves
    {
        /// <summary>Into a punch or a kick, and back out of it.</summary>
        public const float Lunge = 5f;
        public const float StepBack = -4f;

        /// <summary>The back-step's hop away and its return.</summary>
        public const float HopBack = -1.5f;
        public const float HopReturn = 1.2f;

        /// <summary>The combo's dash in before its flurry.</summary>
        public const float ComboDash = 5.2f;

        /// <summary>How far each kind of blow knocks its target back.</summary>
        public const float StruckKnockBack = -0.5f;
        public const float CrushedKnockBack = -0.7f;
        public const float SpunKnockBack = -0.8f;
        public const float BurnedKnockBack = -0.9f;
        public const float KnockOutKnockBack = -1.2f;
    }

    /// <summary>The thrown attacks.</summary>
    public static class Projectiles
    {
        /// <summary>Fireball flight in units per frame (it is not scaled by the frame time).</summary>
        public const float FireBallSpeed = 0.2f;

        /// <summary>Thrown knife: units per second, and its spin in degrees per second.</summary>
        public const float KnifeSpeed = 14f;
        public const float KnifeSpin = 1080f;
    }

    /// <summary>How long the attacks' effects last, and how far the striking ones reach.</summary>
    public static class Effects
    {
        /// <summary>The lightning strike stands this long, its volume hurting all the while, and reaches this far (width, height, depth).</summary>
        public const float LightningTime = 0.7f;
        public static readonly Vector3 LightningReach = new(0.5f, 2.5f, 0.5f);

        /// <summary>The spikes stand this long, hurting all the while, and reach this far.</summary>
        public const float SpikesTime = 0.9f;
        public static readonly Vector3 SpikesReach = new(1.2f, 1.2f, 1.2f);

        /// <summary>Seconds for the shield to grow to full size once raised.</summary>
        public const float ShieldRaiseTime = 0.15f;

        /// <summary>Seconds a punch, kick or landing burst plays.</summary>
        public const float ImpactTime = 0.35f;

        /// <summary>Seconds the dust of a kick or a landing hangs before it has settled.</summary>
        public const float DustTime = 0.6f;

        /// <summary>
        /// Seconds after its launch that the tornado's funnel starts to fade, and how long it takes: it has swept
        /// past the opponent by then, and is gone before it reaches the corner where the action buttons sit.
        /// </summary>
        public const float TornadoFadeAfter = 1.6f;
        public const float TornadoFadeTime = 0.15f;

        /// <summary>How far across the screen the funnel's centre may sweep before it has faded: short of the action buttons' column.</summary>
        public const float TornadoScreenReach = 0.7f;
    }

    /// <summary>The gameplay camera, the closing shots and the boss reveal.</summary>
    public static class Camera
    {
        /// <summary>Added to the fighters' centre to place the gameplay camera.</summary>
        public static readonly Vector3 Offset = new(0f, 1.9f, 12f);
        public const float AimDrop = 0.95f;
        public const float MaxZoom = 150f;
        public const float MinZoom = 10f;
        public const float ZoomLimiter = 50f;
        public const float StartFieldOfView = 20f;

        /// <summary>The brain's blend before the code sets its own; it shapes the boss reveal.</summary>
        public const float StartBlendTime = 1.2f;

        /// <summary>How high over a fighter's feet the close shots aim.</summary>
        public const float AimHeight = 1.15f;

        /// <summary>The closing shot, from the fighter it shows (mirrored left to right for the rival), and its field of view.</summary>
        public static readonly Vector3 FinalShotOffset = new(2.4f, 1.5f, 4.2f);
        public const float FinalShotFieldOfView = 34f;

        /// <summary>The boss reveal, from the boss, and its field of view.</summary>
        public static readonly Vector3 BossShotOffset = new(-1.2f, 0.6f, 4.6f);
        public const float BossShotFieldOfView = 42f;

        /// <summary>Fraction of the screen kept clear between a fighter and the screen's edge or a covering widget.</summary>
        public const float FrameMargin = 0.025f;

        /// <summary>Below this fraction of the screen left free either way, a shot uses the whole screen.</summary>
        public const float SmallestArea = 0.2f;

        /// <summary>
        /// The fight camera's room round the fighters (world units each side), the least width it frames, so fighters
        /// closing in do not zoom it in, and the seconds it takes to narrow again after they spread.
        /// </summary>
        public static readonly Vector3 FightRoom = new(0.25f, 0.1f, 0.2f);
        public const float FightLeastWidth = 5f;
        public const float FightNarrowTime = 0.8f;

        /// <summary>
        /// The closing shot looks across the winner at the loser: turned this many degrees off the front, tilted down
        /// this many (less on a boss, so the whole boss towers), with this room round both.
        /// </summary>
        public const float ClosingShotYaw = 24f;
        public const float ClosingShotPitch = 9f;
        public const float BossClosingShotPitch = 3f;
        public static readonly Vector3 ClosingRoom = new(0.2f, 0.15f, 0.2f);

        /// <summary>The floor a knocked-out fighter needs: its standing height times this, and how high it lies.</summary>
        public const float FallReach = 1.15f;
        public const float FallHeight = 0.7f;

        /// <summary>How far over a fighter's head its flying numbers start, in fractions of the screen's height.</summary>
        public const float OverheadLift = 0.04f;

        /// <summary>The boss reveal's room round the boss.</summary>
        public static readonly Vector3 RevealRoom = new(0.3f, 0.15f, 0.3f);
    }

    /// <summary>What the roster's fighters cost.</summary>
    public static class Shop
    {
        /// <summary>Coin price of each fighter of the roster, by fighter index.</summary>
        public static readonly int[] CharacterPrice = [0, 600, 900, 1400, 2000, 2800, 3600, 4500];

        /// <summary>Rewarded videos that unlock each fighter instead of coins.</summary>
        public static readonly int[] VideosToUnlock = [1, 2, 2, 3, 3, 4, 4, 5];
    }

    /// <summary>The sources' volumes, 0 to 1.</summary>
    public static class Volume
    {
        public const float Music = 0.32f;
        public const float Effects = 0.8f;
        public const float Crowd = 0.6f;
        public const float CrowdAmbience = 0.22f;
        public const float Fall = 0.5f;
    }

    /// <summary>The slot-machine scroll that awards a style.</summary>
    public static class CardScroll
    {
        /// <summary>Length of the card scroll in seconds.</summary>
        public const float Duration = 3.2f;
    }

    /// <summary>How the screens present what the game shows.</summary>
    public static class Screens
    {
        /// <summary>How far the previewed fighter steps out from behind the open roster drawer, in arena units.</summary>
        public static readonly Vector3 RosterPreviewStep = new(1.5f, 0f, 0f);

        /// <summary>How fast the previewed fighter turns on its spot, in degrees a second.</summary>
        public const float RosterPreviewTurn = 45f;
    }
}
