namespace Haulage.Engine.Scenes;

/// <summary>A component threw during a frame run under <see cref="FaultPolicy.RethrowAfterFrame"/>.</summary>
public sealed class ComponentFaultException(Exception inner)
    : Exception("A component failed during the frame: " + inner.Message, inner);
