namespace Stargarden.Game;

// What a zombie wears is declared by its template; kinds only say what else happens when it is lost.
public abstract partial class Zombie
{
    public ZombieHelmetArmor? helmetArmor { get; internal set; }

    public ZombieShieldArmor? shieldArmor { get; internal set; }

    public ZombieTool? otherTool { get; internal set; }

    public bool isHaveHelmetArmor => helmetArmor is { IsWorn: true };

    public bool isHaveShieldArmor => shieldArmor is { IsWorn: true };

    public bool isHaveOtherTool => otherTool is { IsWorn: true };

    public virtual BulletHitSfxType bulletHitSfxType => isHaveHelmetArmor ? helmetArmor!.Gear.HitSound : BulletHitSfxType.基础打击音效;

    /// <summary>Broken, or pulled off by a plant.</summary>
    public virtual void LostHelmetArmor() => helmetArmor?.TakeOff();

    public virtual void LostShieldArmor()
    {
        shieldArmor?.TakeOff();
        anim.SetBool(ZombieMotions.IsHaveShield, false);
    }

    public virtual void LostOtherTool() => otherTool?.TakeOff();

    protected virtual void CreateFallHand() => LosePart("forearm", falls: !isInWater);

    protected virtual void CreateFallHead() => LosePart("head", falls: !IsPlantZombie, sinks: Sinks(ZombiePiece.Head));

    protected virtual void DetectShieldUpdate()
    {
        if (shieldArmor is not { IsWorn: true, CurrentArmorHP: <= 0 })
        {
            return;
        }

        if (shieldArmor.Gear.IsPaper)
        {
            ShredShield(shieldArmor);
        }
        else
        {
            DropShield();
        }
    }

    /// <summary>Whether a piece that comes off now sinks out of sight, as the kind has it, rather than landing.</summary>
    protected bool Sinks(ZombiePiece piece) => SourceTemplate.Sinking.HasFlag(piece) || (isInWater && SourceTemplate.SinkingInWater.HasFlag(piece));

    /// <summary>A part of the rig comes off, if it is still on.</summary>
    protected void LosePart(string name, bool falls = true, bool isHeard = true, bool sinks = false)
    {
        if (anim.Node.FindChild(name) is { Active: true } part)
        {
            part.Active = false;
            if (isHeard)
            {
                AudioManager.Instance.PlayZombieLostPartSfx();
            }

            if (falls)
            {
                LetFall(Art.Sprite(SourceTemplate.ArtFile, name, without: "helmet"), part, sinks);
            }
        }
    }

    /// <summary>Throws a picture off a part of the rig. A small body drops nothing.</summary>
    protected void LetFall(Sprite picture, Node from, bool sinks)
    {
        if (!isSmall)
        {
            ZombiePart.Drop(picture, from.Position, this, sinks);
        }
    }

    protected void DropHelmet()
    {
        if (isHaveHelmetArmor)
        {
            LetFall(helmetArmor!.Look, helmetArmor.Picture, Sinks(ZombiePiece.Helmet));
            LostHelmetArmor();
        }
    }

    protected void DropShield()
    {
        if (isHaveShieldArmor)
        {
            LetFall(shieldArmor!.Look, shieldArmor.Picture, Sinks(ZombiePiece.Shield));
            LostShieldArmor();
        }
    }

    private void ShredShield(ZombieShieldArmor paper)
    {
        if (!isSmall)
        {
            GameConf.starNewspaperFragment.Play(paper.Picture.Position);
        }

        LostShieldArmor();
        AudioManager.Instance.PlayNewspaperCrushSfx();
    }

    private void InitGear()
    {
        helmetArmor?.PutOn();
        shieldArmor?.PutOn();
        otherTool?.PutOn();
        anim.SetBool(ZombieMotions.IsHaveShield, isHaveShieldArmor);
    }
}
