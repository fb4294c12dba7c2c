namespace Mirvex;

/// <summary>The Wick Staff.</summary>
public class Weapon1010101 : Weapon1001;

public class Weapon1010102 : Weapon1010101;

public class Weapon1010103 : Weapon1010101;

public class Weapon1010104 : Weapon1010101;

/// <summary>The Reed Lance.</summary>
public class Weapon1010201 : Weapon8003;

public class Weapon1010202 : Weapon1010201;

public class Weapon1010203 : Weapon1010201;

public class Weapon1010204 : Weapon1010201;

/// <summary>The Spark Sling.</summary>
public class Weapon1010301 : Weapon1001;

public class Weapon1010302 : Weapon1010301;

public class Weapon1010303 : Weapon1010301;

public class Weapon1010304 : Weapon1010301;

/// <summary>The Moon Sickle.</summary>
public class Weapon1010401 : Weapon8001;

public class Weapon1010402 : Weapon1010401;

public class Weapon1010403 : Weapon1010401;

public class Weapon1010404 : Weapon1010401;

/// <summary>The Ember Censer.</summary>
public class Weapon1010501 : Weapon1001;

/// <summary>The Gale Ring.</summary>
public class Weapon1010601 : Weapon8002;

/// <summary>The Firefly Jar.</summary>
public class Weapon1010701 : Weapon8001;

/// <summary>The Storm Bell.</summary>
public class Weapon1010801 : Weapon8005;

/// <summary>The Dusk Wing.</summary>
public class Weapon1010901 : Weapon8002;
