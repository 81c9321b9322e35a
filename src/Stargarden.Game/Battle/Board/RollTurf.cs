namespace Stargarden.Game;

/// <summary>Rolls turf over the bare rows of the first levels.</summary>
public sealed class RollTurf(Node board, int[] rows) : Component
{
    private const float Seconds = 2;
    private const float StripLength = 12.2f;

    protected override bool IsPassive => true;

    /// <summary>Bares the rows that an adventure level starts without, and returns the roller if some are laid in it.</summary>
    public static RollTurf? Lay(Node board, int levelNum)
    {
        (int[] Bare, int[] Laid) plan = levelNum switch
        {
            1 => ([0, 1, 2, 3, 4], [2]),
            2 => ([0, 1, 3, 4], [1, 3]),
            3 => ([0, 4], []),
            _ => ([0, 4], [0, 4]),
        };
        // Only a lawn has soil to show. Elsewhere the roller rolls nothing, but the opening keeps its time.
        var hasSoil = board.FindChild("soil-0") is not null;
        Array.ForEach(hasSoil ? plan.Bare : [], row => board[$"soil-{row}"].Active = true);
        return plan.Laid.Length > 0 ? board.Add(new RollTurf(board, hasSoil ? plan.Laid : [])) : null;
    }

    public void Show(Action onComplete)
    {
        AudioManager.Instance.PlayRollTurfSfx();
        Array.ForEach(rows, row => Roll(board[$"soil-{row}"]));
        After(Seconds + 0.3f, onComplete);
    }

    private void Roll(Node soil)
    {
        var roll = board.AddRig("boards/turf-roll", Motion.Of(Clip.Loop(0.5f).Spin("spiral", -360)));
        Tween.Run(roll, Seconds, t =>
        {
            soil.LocalScale = new(1 - t, 1);
            roll.LocalScale = new(1 - 0.7f * t, 1);
            roll.Position = soil.Position.Plus(-StripLength * (1 - t), 0);
        }).Eased(Ease.InOutSine).OnComplete(roll.Destroy);
    }
}
