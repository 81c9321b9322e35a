namespace Stargarden.Game;

/// <summary>A pooled effect that plays one clip where it is started. Unless its kind times it, the clip's end releases it.</summary>
public class BaseEffect : Component
{
    /// <summary>Above the bullets.</summary>
    public const int DrawOrder = 7000;

    private SpriteRenderer[] srArray = [];
    private int[] authoredOrders = [];

    internal Template templateForPoolObj { get; init; } = null!;

    internal Action? OnStart { get; init; }

    protected Animator anim { get; private set; } = null!;

    public virtual void InitEft(Vector2 position)
    {
        Node.SetParent(SpecialEffectManager.Instance.Node);
        (Position, Node.Mirrored, Node.LocalScale) = (position, false, Vector2.One);
        InitSort(DrawOrder);
        OnStart?.Invoke();
    }

    /// <summary>Lays its sprites, in their own order, from this order up.</summary>
    public void InitSort(int lowest)
    {
        for (var i = 0; i < srArray.Length; i++)
        {
            srArray[i].Order = lowest + authoredOrders[i];
        }
    }

    protected int LowestOrder => srArray.Min(sr => sr.Order);

    protected int HighestOrder => srArray.Max(sr => sr.Order);

    /// <summary>Effects are drawn facing left, the way zombies walk.</summary>
    public void FaceBack() => Node.Mirrored = true;

    public virtual void SelfEftDestroy() => PoolManager.Instance.PushObj(templateForPoolObj, Node);

    /// <summary>Takes one part out of the order that <see cref="InitSort"/> gave it, to the other side of an actor.</summary>
    protected void SortPart(string part, int order) => anim.Node[part].FindAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sr => sr.Order = order);

    protected override void OnCreate()
    {
        anim = Node.GetInChildren<Animator>();
        srArray = [.. Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)];
        authoredOrders = [.. srArray.Select(sr => sr.Order)];
    }
}

/// <summary>What the tools read of an animated effect.</summary>
public interface IEffectTemplate
{
    string ArtFile { get; }

    Clip Clip { get; }
}

/// <summary>An effect's rig and its one clip. A clip that does not loop releases the effect at its end.</summary>
/// <param name="art">Its file in content/art/effects.</param>
public sealed class EffectTemplate<T>(string art, Func<Art, Clip> makeClip) : Template<T>(art), IEffectTemplate where T : BaseEffect, new()
{
    public string ArtFile => $"effects/{Name}";

    public Clip Clip => field ??= makeClip(Art.Load(ArtFile)) is var clip && clip.Loops ? clip : clip.Call<BaseEffect>(clip.Length, effect => effect.SelfEftDestroy());

    /// <summary>Particles that start with it, named late because they may be declared after it.</summary>
    public Func<Template<ParticleEft>?>? With { get; init; }

    public Action<AudioManager>? Sound { get; init; }

    /// <summary>Drawn at a zombie's scale and place.</summary>
    public bool IsZombieSized { get; init; }

    public string[] ClipOnlyParts { get; init; } = [];

    /// <summary>What the rig needs beyond its parts, such as a mask.</summary>
    public Action<Node>? Fittings { get; init; }

    protected override void Assemble(Node node)
    {
        node.Add(new T { templateForPoolObj = this, OnStart = () => Accompany(node) });
        var rig = node.AddRig(ArtFile, Motion.Of(Clip));
        rig.ShowOnlyInClips(ClipOnlyParts);
        if (IsZombieSized)
        {
            ZombieTemplate.Stand(rig);
        }

        Fittings?.Invoke(rig);
    }

    private void Accompany(Node node)
    {
        With?.Invoke()?.Play(node.Position);
        Sound?.Invoke(AudioManager.Instance);
    }
}

public static class Effects
{
    public static ParticleEft Play(this Template<ParticleEft> template, Vector2 position)
    {
        var burst = template.Take();
        burst.InitParticleEft(position);
        return burst;
    }

    public static T Play<T>(this EffectTemplate<T> template, Vector2 position) where T : BaseEffect, new()
    {
        var effect = template.Take();
        effect.InitEft(position);
        return effect;
    }
}
