namespace DariVor.Engine;

/// <summary>A component that draws the particle system on its node, so that the cameras must not.</summary>
internal interface IParticleCanvas;
