namespace Stargarden.Game;

/// <summary>Currency on its way to a counter. It jumps or falls, then flies there by itself and pays on arrival; nobody clicks it.</summary>
public abstract class Pickup : Component
{
    protected const float moveDuration = 1;

    private const float jumpMinDistance = 0.3f;
    private const float jumpMaxDistance = 0.7f;

    private SpriteRenderer[] srArray = [];
    private int[] defaultSrSortList = [];

    protected override bool IsPassive => true;

    protected abstract Template SourceTemplate { get; }

    /// <summary>Where its counter is in the world now.</summary>
    protected abstract Vector2 CounterPosition { get; }

    public void JumpFrom(Vector2 point) => Utils.ParabolaMove(Node, point, jumpMinDistance, jumpMaxDistance, moveDuration);

    protected override void OnCreate()
    {
        srArray = [.. Node.FindAllInChildren<SpriteRenderer>()];
        defaultSrSortList = Array.ConvertAll(srArray, renderer => renderer.Order);
    }

    /// <summary>Puts the pickup above those before it and schedules its collection.</summary>
    protected void Begin()
    {
        Node.SetParent(SunManager.Instance.Node);
        SetSrSort(SunManager.Instance.SunSort++);
        After(moveDuration, AutoPickStarLight);
    }

    protected virtual void AutoPickStarLight() => Node.MoveTo(CounterPosition, moveDuration).OnComplete(Arrive);

    protected abstract void Pay();

    private void SetSrSort(int srSortOffset)
    {
        for (var i = 0; i < srArray.Length; i++)
        {
            srArray[i].Order = defaultSrSortList[i] + srSortOffset * srArray.Length;
        }
    }

    private void Arrive()
    {
        PoolManager.Instance.PushObj(SourceTemplate, Node);
        Pay();
    }
}
