/*
 * Renders the hero into a texture that Build puts on the page. SetStage makes the stage, its
 * stands and its camera on first need, through Show or InitCloth, and the delayed pet load relies
 * on those stands being there. InitCloth, InitWeapon and InitPet compare the wanted id with the
 * one held and load only when something differs. A new body or a new weapon goes through Arm,
 * because the weapon hangs on a node of the body. Destroyed ends the pending loads and removes the
 * stage.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Shows the hero in the worn armour, with weapon and pets: a small stage far off the map, seen by its own camera.</summary>
public sealed class CharUIHeroCtrl : Component
{
    const int DefaultHero = 1001;
    const float ShowDelay = 0.1f;
    const float PetDelay = 0.9f;
    const int Width = 440;
    const int Height = 392;

    /// <summary>Units to a screen unit: the outlines are drawn in them, finer than in a room.</summary>
    const int Fineness = 2;

    static readonly Vector3 StagePosition = new(0, -3000, 0);

    readonly SequencePool mSeqPool = new();
    readonly int[] petsid = [0, 0];
    readonly Tween?[] petLoads = new Tween?[2];

    // Drawn in the screen's own pixels, smoothed as it is drawn: the stage is drawn again every frame, as it moves.
    readonly Texture picture = new(Width * Fineness, Height * Fineness, TextureKind.Target) { Density = 1f / Fineness };
    Node? stage;
    Node child;
    Node[] petsparent;
    string bodyid = "";
    /// <summary>
    /// Starts at -1 so that the first InitWeapon with any other id, 0 included, gets past the
    /// comparison.
    /// </summary>
    int weaponid = -1;
    bool bChildShow;

    public BodyMask? m_Body { get; private set; }
    public Node? weaponobj { get; private set; }
    public Node?[] pets { get; } = new Node?[2];

    public static Node Build(out CharUIHeroCtrl preview)
    {
        preview = new();
        var view = new TextureView { Texture = preview.picture, HitTarget = false };
        return Frame("Hero").Having(view).Sized(Width, Height).Having(preview);
    }

    public void Show(bool on)
    {
        // A redraw of an open page calls Show(true) again; returning here keeps the entrance from
        // starting over.
        if (on == bChildShow)
            return;
        bChildShow = on;
        SetStage().Active = on;
        // The hero stays hidden until Appear runs, 0.1 s later. Clearing the pool first drops an
        // Appear still waiting from an earlier call.
        child.Active = false;
        mSeqPool.Clear();
        if (on)
            mSeqPool.Get().Wait(ShowDelay).Call(Appear);
    }

    public void InitCloth(int clothid)
    {
        SetStage();
        var skin = LocalSave.Instance.mHero.currentSelect;
        // With no skin selected (0) the model comes from the row of hero 1001; otherwise the
        // selected number is itself the model's name, so 1002 loads Game/Models/1002.
        var id = skin != 0 ? $"{skin}" : DictManager.Require<CharacterCharInfo>(DefaultHero).ModelID;
        if (id != bodyid)
        {
            m_Body?.Node.Destroy();
            (bodyid, m_Body) = (id, Load(id, child));
            // The old weapon hung on the body just destroyed, so it has to be made again on the
            // new one. This also arms a hero whose weapon was set before the body was loaded.
            Arm();
        }
        // Outside the condition, because the armour can change while the body stays the same.
        m_Body?.ShowEquipSkin(clothid);
    }

    public void InitWeapon(int id)
    {
        if (id == weaponid)
            return;
        weaponid = id;
        Arm();
    }

    public void InitPet(int index, int petid)
    {
        if (index < 0 || index >= pets.Length)
        {
            SdkManager.Bugly_Report(nameof(CharUIHeroCtrl), $"InitPet index:{index} petid:{petid} is out of range.");
            return;
        }
        // A pet that stands already, or is on its way, is left alone; otherwise each redraw of the
        // page would restart the 0.9 s wait. One whose load found nothing is tried again at the
        // next call.
        if (petid == petsid[index] && (pets[index].Exists || petLoads[index] is { IsActive: true }))
            return;
        petsid[index] = petid;
        pets[index]?.Destroy();
        pets[index] = null;
        // LoadPet reads petsid when it runs. If the id went from A to B within 0.9 s and the first
        // tween lived on, both would load B, and the first B would stay on the stand with nothing
        // left to remove it.
        petLoads[index]?.Kill();
        petLoads[index] = Tween.After(PetDelay, () => LoadPet(index));
    }

    protected override void Destroyed()
    {
        mSeqPool.Clear();
        foreach (var load in petLoads)
            load?.Kill();
        // The stage is made without a parent, so it does not go when this component's node does.
        stage?.Destroy();
    }

    static BodyMask? Load(string modelId, Node parent)
    {
        var path = $"Game/Models/{modelId}";
        var model = Assets.Load<Template>(path)?.Instantiate(parent);
        if (model == null)
            SdkManager.Bugly_Report(nameof(CharUIHeroCtrl), $"bodystring:{path} is create failed!");
        // The stage camera draws only the UI layer, so a model left on another layer would not
        // show in the picture.
        model?.SetLayerOfTree(LayerManager.UI);
        return model?.Require<BodyMask>();
    }

    Node SetStage()
    {
        if (stage != null)
            return stage;
        stage = new Node("HeroPreview") { Position = StagePosition, Active = false };
        child = Stand("Hero", default, yaw: 200);
        petsparent = [Stand("Pet0", new(-1.15f, 0, -0.7f), yaw: 160), Stand("Pet1", new(1.15f, 0, -0.7f), yaw: 200)];
        var lens = new Node("Camera", stage) { Angles = new(18, 0, 0) };
        // Stepping back 10 units along its own view from a point 0.85 above the stage's centre
        // keeps the camera aimed at that point whatever its pitch. Forward follows from Angles,
        // which must therefore be set first.
        lens.LocalPosition = Vector3.UnitY * 0.85f - lens.Forward * 10;
        lens.Add(
            new Camera
            {
                Size = 1.6f,
                Target = picture,
                ClearColor = Color.Clear,
                LayerMask = Layers.Mask(LayerManager.UI),
            }
        );
        return stage;

        Node Stand(string name, Vector3 place, float yaw) => new(name, stage) { LocalPosition = place, Yaw = yaw };
    }

    void Appear()
    {
        child.Active = true;
        Idle();
        foreach (var pet in pets)
            pet?.Require<BodyMask>().ani.Play("Idle");
    }

    /// <summary>
    /// Takes the old weapon away, then makes the new one only if its row and a node to hold it are
    /// both found; otherwise the hero stands unarmed. Idle runs in either case, as the clip depends
    /// on the weapon.
    /// </summary>
    void Arm()
    {
        weaponobj?.Destroy();
        weaponobj = null;
        if (
            DictManager.Get<WeaponweaponInfo>(weaponid) is { } row
            && WeaponBase.GetPlayerWeaponNode(m_Body, row.WeaponNode, row.CreateNode) is { } hand
        )
        {
            weaponobj = Assets.Load<Template>($"Game/WeaponHand/WeaponHand{weaponid}")?.Instantiate(hand);
            weaponobj?.SetLayerOfTree(LayerManager.UI);
        }
        Idle();
    }

    /// <summary>
    /// The weapon's own idle clip is used if its row names one; a missing row or an empty name
    /// falls back to "Idle".
    /// </summary>
    void Idle() =>
        m_Body?.ani.Play(
            DictManager.Get<WeaponweaponInfo>(weaponid)?.IdleString is { Length: > 0 } clip ? clip : "Idle"
        );

    /// <summary>
    /// The pet's id is that of a skill, and the first of the skill's Args, read as a number, is the
    /// character whose model is loaded. If any step fails the stand stays empty.
    /// </summary>
    void LoadPet(int index)
    {
        if (
            DictManager.Get<SkillskillInfo>(petsid[index]) is not { } skill
            || !int.TryParse(skill.Args.FirstOrDefault(), out var charId)
            || DictManager.Get<CharacterCharInfo>(charId) is not { } row
            || Load(row.ModelID, petsparent[index]) is not { } pet
        )
            return;
        pet.SetTexture(row.TextureID);
        pet.ani.Play("Idle");
        // Starts from nothing, so that the tween makes the pet pop up to its BodyScale in a
        // quarter of a second.
        pet.Node.LocalScale = Vector3.Zero;
        pet.Node.TweenScale(row.BodyScale, 0.25f).Eased(Ease.OutBack);
        pets[index] = pet.Node;
    }
}
