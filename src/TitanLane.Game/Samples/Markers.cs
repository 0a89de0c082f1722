#pragma warning disable CS8981 // One name is all in lower case.

namespace TitanLane.Game.Samples;

// Components without behaviour, by which an object can be marked and found.

public sealed class SCRRDD : Component;

public sealed class xxxkll : Component;

public sealed class ASSSjadul : Component;

public sealed class Kesatuan : Component;
