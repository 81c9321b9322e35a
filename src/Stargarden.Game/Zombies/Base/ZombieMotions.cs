namespace Stargarden.Game;

/// <summary>The clips of every zombie that has the walker's parts. Zombies look left, so a positive angle tips a part forward and lifts an arm less.</summary>
public static class ZombieMotions
{
    public const string IsIdle = "IsIdle";
    public const string IsAttacking = "IsAttacking";
    public const string IsInWater = "IsInWater";
    public const string IsHaveShield = "IsHaveShield";
    public const string DieTrig = "DieTrig";

    public static readonly Clip Idle = Clip.Loop(2.6f)
        .Swing("torso", 2.5f).Breathe("torso", 0.012f).Swing("head", 4, phase: -0.15f).Swing("jaw", 4, around: 4)
        .Swing("front-arm", 4, phase: -0.2f, around: 8).Swing("back-arm", 3, phase: -0.3f);

    /// <summary>Strides of 0.35 units, which at this length match the normal speed.</summary>
    public static readonly Clip Walk = Gait(2.3f, stride: 16, lean: 3);

    /// <summary>The other walk: head lolling back, one arm drooping.</summary>
    public static readonly Clip Shuffle = Gait(1.9f, stride: 13, lean: 6).Swing("head", 5, phase: 0.3f, around: -10).Swing("front-arm", 7, around: 24);

    /// <summary>One bite to the half second.</summary>
    public static readonly Clip Bite = Clip.Loop(1)
        .Swing("torso", 4, cycles: 2, around: 9).Swing("head", 8, phase: -0.1f, cycles: 2, around: 6).Swing("jaw", 11, phase: 0.3f, cycles: 2, around: 11)
        .Swing("front-arm", 15, around: 2).Swing("forearm", 14, phase: -0.2f, around: -12).Swing("back-arm", 12, phase: 0.5f)
        .Swing("front-leg", 0, around: -8).Swing("back-leg", 0, around: 10);

    public static readonly Clip Swim = InWater(Clip.Loop(2)
        .Swing("torso", 4).Swing("head", 4, phase: -0.15f).Swing("front-arm", 14, around: 12).Swing("back-arm", 10, phase: 0.5f));

    /// <summary>Sways, topples onto its back for one last sleep, and fades.</summary>
    public static readonly Clip Fall = Dying(Clip.Once(1.7f)
        .Rotate(Art.Whole, (0, 0), (0.25f, 7), (0.75f, -88), (0.87f, -80), (1, -88))
        .Move(Art.Whole, (0, 0, 0), (0.25f, -0.08f, 0), (0.75f, 0.55f, -0.46f), (0.87f, 0.55f, -0.4f), (1, 0.55f, -0.46f))
        .Rotate("front-arm", (0, 0), (0.55f, -35), (1.1f, 70)).Rotate("back-arm", (0, 0), (0.6f, -25), (1.2f, 78))
        .Rotate("front-leg", (0.3f, 0), (0.75f, -38), (1.1f, -4)));

    public static readonly Clip Sink = Dying(Clip.Once(1.5f)
        .MoveY(Art.Whole, (0, -ZombieTemplate.SwimDepth * ZombieTemplate.RigScale), (1.5f, -2)).Rotate("torso", (0, 0), (1, -20)).Rotate("front-arm", (0, 0), (0.7f, -70)));

    /// <summary>Walks one of two ways.</summary>
    public static readonly Motion Walker = Humanoid(Walk, Shuffle);

    /// <summary>Walks, stands, bites, swims and dies; a kind adds its tricks.</summary>
    public static Motion Humanoid(Clip walk, Clip? otherWalk = null, Clip? bite = null) => Motion.Of(walk)
        .While("IsMove1", otherWalk ?? walk)
        .While(IsIdle, Idle)
        .While(IsInWater, Swim)
        .While(IsAttacking, bite ?? Bite)
        .Rest(InWater(bite ?? Bite), animator => animator.GetBool(IsAttacking) && animator.GetBool(IsInWater))
        .Finally(DieTrig, Fall)
        .Finally(DieTrig, Sink, animator => animator.GetBool(IsInWater))
        .Overlay(Motions.Blink("eyes"));

    /// <summary>Neither standing by nor biting.</summary>
    public static bool IsWalking(this Animator animator) => !animator.GetBool(IsIdle) && !animator.GetBool(IsAttacking);

    /// <summary>Another gait for as long as the boolean is set.</summary>
    public static Motion WalkWhile(this Motion motion, string flag, Clip gait) => motion.Rest(gait, animator => animator.GetBool(flag) && animator.IsWalking());

    /// <summary>Steadies an arm that carries something long, except in the fall.</summary>
    public static Motion Steady(this Motion motion, string arm) => motion.Map(clip => clip.Loops ? clip.Without(arm).Swing(arm, 2) : clip);

    /// <summary>The streaks behind a charge kind flicker, and only while it runs.</summary>
    public static Motion WithSpeedLines(this Motion motion) => motion
        .Overlay(Motion.Of(Clip.Loop(0.3f).Shimmer("speed-lines", 0.3f))
            .Rest(Clip.Loop(1).Fade("speed-lines", (0, 0)), animator => animator.GetBool(IsAttacking) || animator.GetBool(IsIdle))
            .Finally(DieTrig, Clip.Once(0.1f).Fade("speed-lines", (0, 0))));

    /// <summary>Makes a clip a die clip: it fades at its end, and its last event takes the zombie away.</summary>
    public static Clip Dying(Clip clip) =>
        clip.Fade(Art.Whole, (clip.Length - 0.35f, 1), (clip.Length, 0)).Event(clip.Length, (ZombieAnimTrigger relay) => relay.Die());

    /// <summary>The zombie stands still for the length of the clip.</summary>
    public static Clip Standing(this Clip clip) =>
        clip.Event(0, (ZombieAnimTrigger relay) => relay.ShortStay()).Event(clip.Length, (ZombieAnimTrigger relay) => relay.Move());

    /// <summary>The same clip, afloat.</summary>
    public static Clip InWater(Clip clip) => clip.MoveY(Art.Whole, (0, -ZombieTemplate.SwimDepth * ZombieTemplate.RigScale)).Bob(Art.Whole, 0.035f);

    /// <summary>A gait with a bounce in it.</summary>
    public static Clip Sprint(float seconds, float stride, float lean) => Gait(seconds, stride, lean).Bob(Art.Whole, 0.03f, phase: 0.25f, cycles: 2);

    public static Clip Gait(float seconds, float stride, float lean) => Clip.Loop(seconds)
        .Swing("front-leg", stride, around: 6).Swing("back-leg", -stride, around: -6)
        .Bob("front-leg", 0.025f, phase: -0.25f).Bob("back-leg", 0.025f, phase: 0.25f).Bob("torso", 0.022f, phase: 0.25f, cycles: 2)
        .Swing("torso", 2.5f, phase: 0.1f, around: lean).Swing("head", 4, phase: -0.1f, cycles: 2).Swing("jaw", 3, cycles: 2, around: 3)
        .Swing("front-arm", 6, phase: -0.15f, around: -lean).Swing("forearm", 5, phase: -0.3f).Swing("back-arm", 5, phase: 0.35f, around: -lean);
}
