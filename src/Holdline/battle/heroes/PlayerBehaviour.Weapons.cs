/*
 * Puts a hero's guns in its hands and finds the points that its bullets leave from. bindWeapon
 * handles one gun and passes a row with an off-hand weapon to bindWeaponDouble; both destroy the
 * earlier guns first. Two guns leave mFirePoint null, which is how LoadBullet knows to alternate.
 * The hero's data must be set before binding, because Skill decides where the skill point is.
 */
namespace Holdline.Battle;

public sealed partial class PlayerBehaviour
{
    /// <summary>
    /// A weapon name that means the gun is part of the hero's model: nothing is loaded, and the
    /// muzzle is looked up in the model.
    /// </summary>
    const string BuiltInGun = "onWarrior";
    const string Muzzle = "ShootPoint";

    /// <summary>
    /// Holds the guns that Hold created, so DropGuns destroys those and leaves a built-in gun
    /// alone.
    /// </summary>
    readonly List<Node> guns = [];
    readonly Node?[] mFirePointDouble = new Node?[2];

    /// <summary>Where normal shots leave; null for a hero with two guns.</summary>
    public Node? mFirePoint { get; private set; }

    public Node? mSkillPoint { get; private set; }

    /// <summary>Where the skill point is in this frame's pose.</summary>
    (Vector3 Position, Quaternion Rotation) SkillPose => PoseOf(mSkillPoint ?? Node);

    public void bindWeapon(EquipConfigData? row)
    {
        if (row == null)
            return;
        // A name of two characters or fewer counts as no off-hand weapon.
        if (row.offHandleWeaponName.Length > 2)
        {
            bindWeaponDouble(row);
            return;
        }
        DropGuns();
        var builtIn = row.weaponName == BuiltInGun;
        var hasSkillPoint = builtIn
            ? Skill is eSkillType.KLJT_FLYJ or eSkillType.JXXQ_SWSX or eSkillType.HYLS_TMSS or eSkillType.JMDX_ZMDS
                or eSkillType.ARWXS_JJWX or eSkillType.RZ_YFS
            : Skill is eSkillType.RXXN_FLHJ or eSkillType.YLYS_ZTQC;
        var skillPoint = hasSkillPoint ? Node.Find("SkillPoint") : null;
        mFirePoint = builtIn ? Node.Find(Muzzle) : Hold(row.weaponName, "GZD_qiang");
        // Covers both a skill without a point of its own and a model that lacks the node.
        mSkillPoint = skillPoint ?? mFirePoint;
    }

    public void bindWeaponDouble(EquipConfigData row)
    {
        DropGuns();
        var builtIn = row.weaponName == BuiltInGun;
        mFirePointDouble[0] = builtIn ? Node.Find("ShootPoint2") : Hold(row.weaponName, "GZD_qiang002");
        mFirePointDouble[1] = builtIn ? Node.Find("ShootPoint1") : Hold(row.offHandleWeaponName, "GZD_qiang001");
        (mFirePoint, mSkillPoint) = (null, mFirePointDouble[0]);
    }

    /// <summary>Puts a gun in a hand and returns its muzzle.</summary>
    Node? Hold(string gunName, string handName)
    {
        // Without the hand or the gun's resource there is no muzzle, and LoadBullet then logs an
        // error instead of firing.
        if (Node.Find(handName) is not { } hand || ResourceMgr.Instance.GetResource(gunName, ResouceType.Guns)?.Create(hand) is not { } gun)
            return null;
        gun.SetLayerBelow(hand.Layer);
        guns.Add(gun);
        return gun.Find(Muzzle);
    }

    void DropGuns()
    {
        guns.ForEach(gun => gun.Destroy());
        guns.Clear();
    }

    (Vector3 Position, Quaternion Rotation) PoseOf(Node point)
    {
        // The animator has to pose the skeleton first, or the point would be read where an earlier
        // pose left it.
        mAnimator.Pose();
        return (point.Position, point.Rotation);
    }
}
