namespace Mirvex;
