namespace Stargarden.Game;

/// <summary>The movements that many plants share. Each returns a clip that a kind can add its own tracks and events to.</summary>
public static class Motions
{
    public const float IdleSeconds = 2.2f;

    /// <summary>How often the eyes close in <see cref="Blink"/>.</summary>
    public const float BlinkSeconds = 3.7f;

    /// <summary>The trigger of the clip that a plant which acts at once plays when it is planted or woken.</summary>
    public const string Fuse = nameof(Fuse);

    /// <summary>When the shot leaves in <see cref="Recoil"/>. It adds to every shot cycle, so it is short.</summary>
    public const float ShotTime = 0.16f;

    /// <summary>When the second shot leaves in <see cref="StingTwice"/>.</summary>
    public const float SecondStingTime = 0.44f;

    /// <summary>When the load leaves in <see cref="Fling"/>, and when the next one appears.</summary>
    public const float ThrowTime = 0.3f;
    public const float ReloadTime = 0.85f;

    /// <summary>Each part rocks a little later than the one it sits on.</summary>
    public static Clip Sway(params string[] parts) =>
        parts.Index().Aggregate(Clip.Loop(IdleSeconds), (clip, link) => clip.Swing(link.Item, 3.5f, phase: -0.12f * link.Index));

    /// <summary>For plants that sit on the ground: a slow squash and stretch, and a hint of rocking.</summary>
    public static Clip Breathe(string body) => Clip.Loop(IdleSeconds).Breathe(body, 0.035f).Swing(body, 1.5f, phase: 0.25f);

    public static Clip Blink(params string[] eyes) =>
        eyes.Aggregate(Clip.Loop(BlinkSeconds), (clip, pair) => clip.Stretch(pair, (3.2f, 1, 1), (3.28f, 1, 0.1f), (3.4f, 1, 1)));

    /// <summary>The idle clip, with a blink over it and over whatever else the plant does.</summary>
    public static Motion Idle(Clip idle, params string[] eyes) => Motion.Of(idle).Overlay(Blink(eyes.Length > 0 ? eyes : ["eyes"]));

    /// <summary>Another kind's motion, with the drifting motes of a perish plant.</summary>
    public static Motion Perishing(Motion motion) => motion.Overlay(Clip.Loop(2.6f).Bob("motes", 0.06f).Shimmer("motes", 0.35f, cycles: 2));

    /// <summary>Draws breath, then swells and trembles while its flash lights up.</summary>
    public static Clip Swell(string body, float seconds) => Clip.Once(1)
        .Stretch(body, (0, 1, 1), (0.25f, 1.1f, 0.85f), (0.55f, 1.05f, 1.15f), (1, 1.3f, 1.25f)).Swing(body, 2.5f, cycles: 9)
        .Fade("flash", (0.45f, 0), (0.95f, 1)).Scale("flash", (0.45f, 0.6f), (1, 1.45f)).Lasting(seconds);

    /// <summary>Draws back, snaps forward at <see cref="ShotTime"/> and settles.</summary>
    public static Clip Recoil(string head, float seconds = 0.5f) => Clip.Once(seconds)
        .Rotate(head, (0, 0), (0.11f, 9), (ShotTime + 0.02f, -7), (0.33f, 2), (seconds, 0))
        .Stretch(head, (0, 1, 1), (0.11f, 0.88f, 1.08f), (ShotTime + 0.02f, 1.14f, 0.92f), (0.33f, 0.98f, 1.02f), (seconds, 1, 1));

    /// <summary>A recoil that fires the plant's shot.</summary>
    public static Clip Shoot(string head) => Recoil(head).Event(ShotTime, (ShootPlantAnimTrig relay) => relay.Shoot());

    /// <summary>The drawn load is gone at <paramref name="time"/>, when the real one leaves, and grows back by the end of the clip.</summary>
    public static Clip Spend(this Clip clip, string load, float time = ShotTime) =>
        clip.Scale(load, (time - 0.01f, 1), (time, 0), (float.Lerp(time, clip.Length, 0.4f), 0), (clip.Length, 1));

    /// <summary>Shows one of the template's clip-only parts in place of a drawn part, for the whole clip.</summary>
    public static Clip Swap(this Clip clip, string drawn, string shown) => clip.Fade(drawn, (0, 0)).Fade(shown, (0, 1));

    public static Clip Scorpion() =>
        Breathe("body").Swing("head", 2, phase: 0.1f).Swing("tail", 5, phase: 0.3f).Swing("front-claw", 6).Swing("back-claw", -6, phase: 0.1f);

    /// <summary>A scorpion's tail whips forward twice, and each time the tip's load is gone.</summary>
    public static Clip StingTwice(string load) => Clip.Once(0.85f)
        .Rotate("tail", (0, 0), (0.1f, 14), (ShotTime + 0.02f, -20), (0.34f, 10), (SecondStingTime + 0.02f, -20), (0.85f, 0))
        .Stretch("head", (0, 1, 1), (0.18f, 1.06f, 0.92f), (0.34f, 1, 1), (0.46f, 1.06f, 0.92f), (0.85f, 1, 1))
        .Scale(load, (ShotTime - 0.01f, 1), (ShotTime, 0), (0.36f, 1))
        .Spend(load, SecondStingTime);

    /// <summary>Winds an arm back, whips it over at <see cref="ThrowTime"/>, and brings it back for the next load.</summary>
    public static Clip Fling(string arm, string body) => Clip.Once(1)
        .Rotate(arm, (0, 0), (0.18f, 26), (ThrowTime + 0.03f, -40), (0.5f, -24), (ReloadTime, 4), (1, 0))
        .Rotate(body, (0, 0), (0.18f, 6), (0.36f, -7), (0.8f, 0))
        .Stretch(body, (0, 1, 1), (0.18f, 1.07f, 0.92f), (0.34f, 0.95f, 1.07f), (0.7f, 1, 1));

    /// <summary>A fling that throws the plant's load and grows the next, whichever of the <paramref name="loads"/> that is.</summary>
    public static Clip Throw(params string[] loads) => loads
        .Aggregate(Fling("arm", "body"), (clip, load) => clip.Scale(load, (ThrowTime - 0.01f, 1), (ThrowTime, 0), (ReloadTime, 0), (1, 1)))
        .Event(ThrowTime, (ThrowPlantAnimTrig relay) => relay.Throw())
        .Event(ReloadTime, (ThrowPlantAnimTrig relay) => relay.ShowThrowBullet());

    /// <summary>A crouch and a happy stretch.</summary>
    public static Clip Bounce(string body, float seconds = 0.7f) =>
        Clip.Once(0.7f).Stretch(body, (0, 1, 1), (0.18f, 1.12f, 0.86f), (0.36f, 0.92f, 1.14f), (0.54f, 1.03f, 0.97f), (0.7f, 1, 1)).Lasting(seconds);
}
