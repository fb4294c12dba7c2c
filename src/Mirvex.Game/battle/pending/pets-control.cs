/*
 * Makes AIHero an AIBase and sends the bomber attack's start, update and end to Pending.Report.
 */
namespace Mirvex;

public partial class AIHero : AIBase;

public partial class AttackCtrl_Bomber
{
    public void Init(EntityBase entity) => Pending.Report();

    public void Update() => Pending.Report();

    public void DeInit() => Pending.Report();
}
