namespace Mirvex;

/// <summary>Glow moth: keeps to the hero's left.</summary>
public class AI2001() : AIBabyGroundBase(groundIndex: 0);

/// <summary>Puffcap: keeps to the hero's left, and lobs.</summary>
public class AI2002 : AI2001;

/// <summary>Ember newt: swims through the air and spits.</summary>
public class AI2003 : AIBabyBase;

/// <summary>Snow owlet: waddles behind the hero, to the left.</summary>
public class AI2004() : AIBabyGroundBase(groundIndex: 1);

/// <summary>Dewdrop: its shots bounce off the walls.</summary>
public class AI2005 : AIBabyBase
{
    protected override void OnInit()
    {
        m_Entity.AddSkill(InbornSkill.PetRebound);
        base.OnInit();
    }
}

/// <summary>Wicklet: a flying lantern that burns a beam.</summary>
public class AI2006 : AIBabyBase;

/// <summary>Burr: trots behind the hero, to the right.</summary>
public class AI2007() : AIBabyGroundBase(groundIndex: 3);

/// <summary>Needle: its shots pierce.</summary>
public class AI2008 : AIBabyBase
{
    protected override void OnInit()
    {
        m_Entity.m_EntityData.Modify_ThroughEnemy(1, 1);
        m_Entity.ChangeWeapon(WeaponId);
        base.OnInit();
    }
}

/// <summary>Puff: a cloud that throws sparks.</summary>
public class AI2009 : AIBabyBase;

/// <summary>Flurry: a frozen drop that throws icicles.</summary>
public class AI2010 : AIBabyBase;

/// <summary>Starlet: throws rings over the stones.</summary>
public class AI2011 : AIBabyBase;

/// <summary>Kit: keeps to the hero's right.</summary>
public class AI2012() : AIBabyGroundBase(groundIndex: 4);
