namespace Kestrin.Engine;

/// <summary>A disc on the plane.</summary>
public readonly record struct Circle(Vector2 Center, float Radius);

/// <summary>A ball in space.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius);
