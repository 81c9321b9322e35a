namespace Stargarden.Game;

public abstract partial class Entity
{
    private const float HurtBrightness = 0.25f;
    private const float HurtFlashSeconds = 0.15f;
    private const int FlattenedOrder = -1000;

    private (Node Part, bool Active, Vector2 Scale)[] authoredParts = [];
    private int[] defaultSrSortList = [];
    private bool isInBright;
    private Action? endFlash;

    /// <summary>Every sprite of the rig, the hidden ones too.</summary>
    public SpriteRenderer[] srArray { get; private set; } = [];

    /// <summary>
    /// The parts and markers that the kind's code finds by name, so its rig must draw them. A class that finds one of its own
    /// adds it here beside the lookup, and the workbench's check asks every kind's rig for them.
    /// </summary>
    public virtual IEnumerable<string> NamedParts => [];

    /// <summary>A part or a marker of the rig.</summary>
    public Node Part(string name) => anim.Node[name];

    public void SetSrArrayMostBack() => SortSprites(FlattenedOrder);

    public int GetMaxSrSortingOrder() => Math.Max(0, srArray.Max(sr => sr.Order));

    public int GetMinSrSortingOrder() => Math.Min(10000, srArray.Min(sr => sr.Order));

    public void SetSrArrayOpacity(float opacityNum)
    {
        foreach (var sr in srArray)
        {
            sr.Color = sr.Color with { A = opacityNum };
        }
    }

    public void ResetSrArrayOpacity() => Tint(Color.White);

    public void SetupBrightColor(float brightNum)
    {
        if (!isInBright)
        {
            isInBright = true;
            SetMaterialColor(Color.White + brightNum);
        }
    }

    /// <summary>Ends a flash, or a slow brightening wherever it has got to.</summary>
    public void RestoreBrightColor()
    {
        isInBright = false;
        anim.Node.KillTweens(TweenChannel.Material);
        SetMaterialColor(Color.White);
    }

    /// <summary>Brightens over <paramref name="brightTime"/> and dims again over as long.</summary>
    public void SlowBrightness(float brightNum, float brightTime)
    {
        if (!isInBright)
        {
            isInBright = true;
            Tween.Run(anim.Node, brightTime * 2, t => SetMaterialColor(Color.White + brightNum * float.SinPi(t)), TweenChannel.Material)
                .Eased(Ease.Linear)
                .OnComplete(RestoreBrightColor);
        }
    }

    protected void Show(params ReadOnlySpan<string> parts) => SetShown(true, parts);

    protected void Hide(params ReadOnlySpan<string> parts) => SetShown(false, parts);

    protected void SetShown(bool shown, params ReadOnlySpan<string> parts)
    {
        foreach (var part in parts)
        {
            Part(part).Active = shown;
        }
    }

    /// <summary>Shows the part with this index and hides the others; an index outside the list hides all.</summary>
    protected void ShowOne(int index, params ReadOnlySpan<string> parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            Part(parts[i]).Active = i == index;
        }
    }

    /// <summary>Shows so many of the parts, as a gauge, and hides the rest.</summary>
    protected void ShowFirst(int count, params ReadOnlySpan<string> parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            Part(parts[i]).Active = i < count;
        }
    }

    protected void Tint(Color color)
    {
        foreach (var sr in srArray)
        {
            sr.Color = color;
        }
    }

    /// <summary>Gives every sprite its authored order plus <paramref name="baseOrder"/>.</summary>
    protected virtual void SortSprites(int baseOrder)
    {
        for (var i = 0; i < srArray.Length; i++)
        {
            srArray[i].Order = defaultSrSortList[i] + baseOrder;
        }
    }

    protected void RestoreSrArraySort() => SortSprites(0);

    protected void BrightnessWhenHurt()
    {
        SetupBrightColor(HurtBrightness);
        After(HurtFlashSeconds, endFlash ??= RestoreBrightColor);
    }

    private void SetMaterialColor(Color color)
    {
        foreach (var sr in srArray)
        {
            sr.MaterialColor = color;
        }
    }

    private void InitSrAndSort()
    {
        srArray = [.. anim.Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)];
        defaultSrSortList = [.. srArray.Select(sr => sr.Order)];
        authoredParts = [.. Descendants(anim.Node).Select(part => (part, part.Active, part.LocalScale))];

        static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
    }

    /// <summary>Every life starts with the parts that the template shows, so no kind has to undo its own hiding and showing.</summary>
    private void RestoreParts()
    {
        foreach (var (part, active, scale) in authoredParts)
        {
            (part.Active, part.LocalScale) = (active, scale);
        }
    }
}
