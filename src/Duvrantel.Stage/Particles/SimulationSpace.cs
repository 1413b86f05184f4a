namespace Duvrantel.Stage.Particles;

/// <summary>
/// Where particles live once emitted: moving with the emitter (local), or staying where they were let go while the
/// emitter moves on (world, a trail).
/// </summary>
public enum SimulationSpace { Local, World }
