namespace Stargarden.Game;

/// <summary>A burst of one or more kinds of particle. It goes back to the pool by itself when the last has faded.</summary>
public sealed class ParticleEft : Component
{
    private Template template = null!;
    private List<ParticleEmitter> emitters = [];

    public static Template<ParticleEft> Of(params ParticleStyle[] styles)
    {
        Template<ParticleEft> template = null!;
        return template = Template.Of("particles", node =>
            node.Add(new ParticleEft { template = template, emitters = [.. styles.Select(style => node.Add(new ParticleEmitter(style)))] }));
    }

    public void InitParticleEft(Vector2 createPos)
    {
        Node.Scaled(1).Position = createPos;
        InitSort(BaseEffect.DrawOrder);
        emitters.ForEach(emitter => emitter.Play());
    }

    public void InitSort(int sort)
    {
        foreach (var emitter in emitters)
        {
            emitter.Order = sort;
        }
    }

    protected override void OnUpdate()
    {
        if (!emitters.Exists(emitter => emitter.IsPlaying))
        {
            PoolManager.Instance.PushObj(template, Node);
        }
    }
}
