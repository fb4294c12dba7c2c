/*
 * Renders a small battle into a texture that the patrol window shows as a picture. Build makes
 * only the view; Init adds the camera and backdrop under the battle node and queues CreateHero,
 * which in turn starts the repeating Spawn. The owner calls Init on opening and DeInit on closing.
 * Both steps run through mSeqPool, so clearing it stops the scene from creating more actors.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The patrol window's live scene: the real hero shoots real creatures, seen through a camera of its own.</summary>
public sealed class AdHarvestBattleCtrl : Component
{
    const int Width = 576;
    const int Height = 264;

    /// <summary>Units to a screen unit: the outlines are drawn in them, finer than in a room.</summary>
    const int Fineness = 2;
    const float SpawnSeconds = 3;
    /// <summary>
    /// Spawn skips only above this number, so a count of 3 still adds a creature and a count of 4
    /// does not.
    /// </summary>
    const int MostActors = 3;
    const int HitsToKill = 3;

    static readonly int[] entityids = [3115, 3116, 3117];

    readonly SequencePool mSeqPool = new();
    /// <summary>
    /// Twice the view's size each way, 1152 by 528, with a density of one half to match.
    /// </summary>
    readonly Texture picture = new(Width * Fineness, Height * Fineness, TextureKind.Target) { Density = 1f / Fineness };
    Node? entitychild;

    public EntityHero? m_Entity { get; private set; }

    public static Node Build(out AdHarvestBattleCtrl scene)
    {
        scene = new();
        return Frame(
                "harvest_battle",
                Make("View", new TextureView { Texture = scene.picture }).Fill(4),
                Plate("chests/patrol_frame").Fill(-4)
            )
            .Sized(Width + 8, Height + 8)
            .Having(scene);
    }

    public void Init()
    {
        entitychild = new Node("Patrol", GameNode.m_Battle);
        var lens = new Node("Camera", entitychild) { Angles = new(35, 0, 0) };
        // Backs the camera 30 units away along its own line of sight, which keeps the point 1.1
        // above the origin in the middle of the picture.
        lens.Position = new Vector3(0, 1.1f, 0) - lens.Forward * 30;
        lens.Add(
            new Camera
            {
                Size = 2.1f,
                Target = picture,
                ClearColor = Theme.Night,
                LayerMask = ~Layers.Mask(LayerManager.Hide, LayerManager.UI),
            }
        );
        // Lies 40 units ahead of the camera, 10 beyond the point it looks at, and shares its
        // angles so that the backdrop faces it squarely.
        var glade = new Node("Glade", entitychild)
        {
            Position = lens.Position + lens.Forward * 40,
            Angles = lens.Angles,
        };
        glade.Add(
            new SpriteRenderer
            {
                Sprite = Assets.Load<Sprite>("chests/patrol_glade"),
                Facing = SpriteFacing.Node,
                SortingLayer = SortingLayer.MapBG,
            }
        );
        mSeqPool.Get().Call(CreateHero);
    }

    public void DeInit()
    {
        // Cleared before the hero goes, because a later Spawn would read the attack of a hero that
        // is no longer there. The hero may still be null if CreateHero has not run.
        mSeqPool.Clear();
        m_Entity?.DeInit();
        GameLogic.Release.Release();
        (m_Entity, entitychild) = (null, null);
    }

    void CreateHero()
    {
        m_Entity = Assets.Require<Template>(ActorTemplates.Hero).Instantiate(entitychild).Require<EntityHero>();
        GameLogic.SelfAttribute.Init();
        m_Entity.Init(EntityHero.CharacterId);
        m_Entity.SetPosition(new(-3, 0, 0));
        m_Entity.SetCollider(false);
        m_Entity.ShowHP(false);
        // Started last, since Spawn needs m_Entity with its attributes set up.
        mSeqPool.Get().Call(Spawn).Wait(SpawnSeconds).Looped();
    }

    void Spawn()
    {
        if (GameLogic.Release.Entity.GetActiveEntityCount() > MostActors)
            return;
        var id = entityids[GameLogic.Random(0, entityids.Length)];
        var monster = GameLogic.Release.MapCreatorCtrl.CreateEntityOneWorld(new(id, new(3, 0, 0)));
        monster.ShowHP(false);
        // Health follows the hero's attack, so a creature lasts about as long at any strength: an
        // attack of 150 gives 450 health, which is three hits of 150.
        monster.m_EntityData.MaxHP = monster.m_EntityData.CurrentHP =
            HitsToKill * m_Entity!.m_EntityData.attribute.AttackValue.Value;
    }
}
