namespace Stargarden.Game;

/// <summary>The pieces of a reward's picture that the field, the panels and the menus share.</summary>
internal static class RewardPictures
{
    private const string Shard = "ui/card-shard";

    private static readonly Motion Radiance = Motion.Of(Clip.Loop(24).Spin("rays", -360).Spin("glints", 120).Pulse("glow", 0.08f, cycles: 10));

    /// <summary>Slowly turning rays, 2.4 world units across.</summary>
    public static void AddHalo(this Node parent) => parent.AddRig("ui/halo", Radiance).Get<Animator>().Unscaled = true;

    /// <summary>A plant caught in a crystal, about 125 canvas units high.</summary>
    public static void AddShard(this Node parent, Sprite? portrait)
    {
        var stage = parent.AddStage(0, 0);
        stage.AddSprite(Art.Sprite(Shard, "back"));
        parent.AddPicture(portrait, 0, 0, 74, 80);
        parent.AddStage(0, 0).AddSprite(Art.Sprite(Shard, "frame"));
    }
}
