namespace Stargarden.Game;

/// <summary>A plant that swallows zombies whole and is then helpless until it has chewed them. What is too big to swallow it wounds.</summary>
public abstract class BitingPlant : AttackPlant
{
    protected const float chewTime = 40;
    protected const string IsEnterChew = nameof(IsEnterChew);

    /// <summary>The moments of <see cref="Snap"/>. Its length is the pace of the bites at something inedible.</summary>
    protected const float SnapTime = 0.55f;
    protected const float SnapSeconds = 1.3f;

    private bool isIdle;

    /// <summary>How far ahead a zombie sets off a bite.</summary>
    protected abstract float Reach { get; }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        TransToIdle();
    }

    public void TransToIdle()
    {
        isIdle = true;
        ShowMouthful(false);
    }

    public void BiteZombie()
    {
        if (Bite(FindBitten(), AttackValue()) > 0)
        {
            ShowMouthful(true);
            StartChewing();
        }
        else
        {
            TransToIdle();
        }
    }

    /// <summary>The jaw gapes by <paramref name="degrees"/> and shuts at <see cref="SnapTime"/>.</summary>
    protected static Clip Snap(float degrees) =>
        Clip.Once(SnapSeconds).Rotate("jaw", (0, 0), (0.35f, -degrees), (SnapTime - 0.08f, -degrees), (SnapTime, 5), (0.9f, 0));

    protected static Clip Chew(Clip idle) => idle.Swing("jaw", 4, cycles: 4).Pulse("cheek", 0.08f, cycles: 4).Swing("zombie-hand", 14, phase: 0.2f, cycles: 4);

    protected static Clip Gulp(string body) => Motions.Bounce(body, 1)
        .Scale("zombie-hand", (0, 1), (0.3f, 0)).Scale("cheek", (0, 1), (0.25f, 1.2f), (0.55f, 0)).MoveY("cheek", (0.25f, 0), (0.55f, -0.2f));

    protected abstract IReadOnlyList<Zombie> FindBitten();

    /// <summary>Must lead to <see cref="TransToSwallow"/>.</summary>
    protected abstract void StartChewing();

    protected void TransToSwallow() => anim.SetTrigger("SwallowTrig");

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (isIdle && EnemyWithin(Reach) is not null)
        {
            isIdle = false;
            anim.SetTrigger("BiteTrig");
        }
    }

    private void ShowMouthful(bool isFull)
    {
        anim.SetBool(IsEnterChew, isFull);
        SetShown(isFull, "cheek", "zombie-hand");
    }
}
