namespace Rumpus.Engine;

/// <summary>Triangles with a normal and a colour at each vertex. The outside of triangle (a, b, c) faces cross(b - a, c - a).</summary>
/// <param name="Uvs">Only for textured materials; (0, 0) is the picture's top-left corner.</param>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Color[] Colors, int[] Indices, Vector2[]? Uvs = null);
