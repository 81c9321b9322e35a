namespace Stargarden.Engine;

/// <summary>Sits beside an animator and receives its clips' events.</summary>
public abstract class Relay : Component
{
    protected override bool IsPassive => true;
}

/// <summary>A relay that forwards to the <typeparamref name="TOwner"/> among its parents.</summary>
public abstract class Relay<TOwner> : Relay where TOwner : Component
{
    protected TOwner Owner => field ??= Node.GetInParents<TOwner>();
}
