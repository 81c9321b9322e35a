/*
 * Lets a feather lie in its row for up to 180 seconds until a zombie picks it up. InitFeather
 * enters it in the ToolManager list, and OnUpdate then looks for a carrier and runs its life down.
 * Being picked up, ageing out and being blown past the right edge each take it off that list.
 */
namespace Stargarden.Game;

/// <summary>Lies where a zombie was blown up until another walks into it; fire then sets it off.</summary>
public sealed class GunpowderCrowFeather : BaseEffect
{
    private const float detectDis = 0.4f;
    private const float disappearTime = 180;
    private const float mostRightX = 8;
    private const float blowTime = 1;

    private Countdown detectTimer = new(0.1f);
    private float disappearTimer;
    private bool isCarried;
    private int lineNum;

    public void InitFeather(Vector2 createPos, int row)
    {
        InitEft(createPos);
        (lineNum, disappearTimer, isCarried, anim.Node.Rotation) = (row, disappearTime, false, Rng.Looks.Range(-20, 60));
        ToolManager.Instance.featherList.Add(this);
    }

    public void BeBlowAway()
    {
        // A second gust starts from where the feather is now, dropping what was left of the first.
        Node.KillTweens();
        Node.MoveXTo(Position.X + CellManager.ColumnPitch, blowTime).OnComplete(() =>
        {
            if (Position.X >= mostRightX)
            {
                SelfDestroy();
            }
        });
    }

    public void SelfDestroy()
    {
        ToolManager.Instance.featherList.Remove(this);
        SelfEftDestroy();
    }

    protected override void OnUpdate()
    {
        if (isCarried)
        {
            return;
        }

        if (detectTimer.Tick() && ZombieManager.Instance.GetLineNearestZombieNotCarryFeather(lineNum, Position, detectDis) is { } carrier)
        {
            isCarried = true;
            // A gust still under way would go on moving the carried feather, and could destroy it
            // past the right edge.
            Node.KillTweens();
            ToolManager.Instance.featherList.Remove(this);
            carrier.CarryCrowFeather(this);
        }
        else if ((disappearTimer -= Time.Delta) <= 0)
        {
            SelfDestroy();
        }
    }
}
