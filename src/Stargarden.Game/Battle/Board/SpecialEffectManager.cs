namespace Stargarden.Game;

/// <summary>The parent of the effects that stand on the board.</summary>
public sealed partial class SpecialEffectManager : Manager<SpecialEffectManager>
{
    protected override bool IsPassive => true;
}
