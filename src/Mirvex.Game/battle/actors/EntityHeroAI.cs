/*
 * Alternates between running and shooting, with runEnd and bAttack as the shared state. While the
 * clock has not passed runEnd, each update turns the heading a little and feeds it to the move
 * control; after that the move is ended once. When the weapon reports the end of the wind-up, the
 * next run starts with a fresh length and heading.
 */
namespace Mirvex;

/// <summary>A rival hero on the monsters' side: it makes short curving runs, away from the walls, and stops to shoot.</summary>
public sealed class EntityHeroAI : EntityBase
{
    const float SecondsBetweenHits = 0.5f;

    AIBase? m_AIBase;
    JoyData mJoyData = new() { name = JoyData.MoveJoy, action = AnimationCtrlBase.Run };
    Int2 lastCell;
    Int2 previousCell;
    float heading;
    float runEnd;
    float turnPerFrame;
    float turnEnd;
    bool bAttack;

    Int2 Cell => GameLogic.Release.MapCreatorCtrl.GetRoomXY(position);

    /// <summary>The headings that lead away from the walls beside a cell; row 0 is the top one.</summary>
    public static (float From, float To) HeadingsFrom(Int2 cell, Int2 lastCell)
    {
        // Headings run clockwise from 0, which is up. The top left cell gives 90 to 180, between
        // right and down.
        var (top, bottom) = (cell.Y == 0, cell.Y == lastCell.Y);
        if (cell.X == 0)
            return (top ? 90 : 0, bottom ? 90 : 180);
        if (cell.X == lastCell.X)
            return (bottom ? 270 : 180, top ? 270 : 360);
        return bottom ? (-90, 90)
            : top ? (90, 270)
            : (0, 360);
    }

    protected override void OnInitBefore() => SetEntityType(EntityType.Soldier);

    protected override void OnInit()
    {
        base.OnInit();
        GameLogic.Release.Entity.Add(this);
        m_MoveCtrl = new MoveControl();
        m_AttackCtrl = new AIHeroAttackControl();
        m_MoveCtrl.Init(this);
        m_AttackCtrl.Init(this);
        m_EntityData.HittedInterval = SecondsBetweenHits;
        m_AttackCtrl.SetRotate(0);
    }

    protected override void StartInit()
    {
        InitWeapon(m_Data.WeaponID);
        var map = GameLogic.Release.MapCreatorCtrl;
        lastCell = new(map.width - 1, map.height - 1);
        // Needs lastCell, from which the walls beside the actor are told.
        RandomMove();
        m_Weapon?.OnAttackStartEndAction += OnAttackStartEnd;
        m_AIBase = new AIHero();
        m_AIBase.SetEntity(this);
        m_AIBase.Init();
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        m_AttackCtrl.UpdateProgress();
        if (Updater.AliveTime <= runEnd)
            Run();
        else if (!bAttack)
        {
            // Keeps OnMoveEnd to one call per stop, until OnAttackStartEnd clears it.
            bAttack = true;
            m_MoveCtrl.OnMoveEnd();
        }
    }

    protected override void UpdateFixed() => m_MoveCtrl.UpdateProgress();

    protected override void OnDeInitLogic()
    {
        m_AIBase?.DeInit();
        m_AIBase = null;
        base.OnDeInitLogic();
    }

    void OnAttackStartEnd()
    {
        m_MoveCtrl.OnMoveStart(mJoyData);
        RandomMove();
        bAttack = false;
    }

    void Run()
    {
        var cell = Cell;
        // True only on stepping into a border cell from further in: with 10 as the last column, 9
        // to 10 picks a new heading, but staying at 10 does not, so a run along a wall goes on.
        if (Reached(cell.X, previousCell.X, lastCell.X) || Reached(cell.Y, previousCell.Y, lastCell.Y))
            RandomMove();
        previousCell = cell;
        if (Updater.AliveTime > turnEnd)
            RandomTurn();
        heading += turnPerFrame;
        mJoyData.UpdateDirectionByAngle(heading);
        m_MoveCtrl.OnMoving(mJoyData);

        static bool Reached(int now, int before, int last) =>
            (now == 0 && before > 0) || (now == last && before < last);
    }

    // A run that is still going keeps its length.
    void RandomMove()
    {
        if (Updater.AliveTime >= runEnd)
            runEnd = Updater.AliveTime + (Chance(80) ? GameLogic.Random(0.3f, 0.6f) : GameLogic.Random(0.6f, 1));
        var (from, to) = HeadingsFrom(Cell, lastCell);
        heading = GameLogic.Random(from, to);
    }

    void RandomTurn()
    {
        // Of all turns 70% are straight; 60% of the other 30%, so 18%, are gentle, and the
        // remaining 12% are sharp but shorter.
        var (degrees, longest) =
            Chance(70) ? (0, 0.5f)
            : Chance(60) ? (GameLogic.Random(0.5f, 1.5f), 0.2f)
            : (GameLogic.Random(2f, 4f), 0.15f);
        turnEnd = Updater.AliveTime + GameLogic.Random(0, longest);
        turnPerFrame = degrees * MathQor.RandomSymbol();
    }

    static bool Chance(int percent) => GameLogic.Random(0, 100) < percent;
}
