/*
 * Gathers a frame's particle effects and lines, then draws them as quads that are turned towards
 * the camera, laid flat or aligned with motion. Collect has to run first, since it stores the view
 * and the sorted list that both draw calls read. DrawGroundMarks and DrawAirborne walk that same
 * list through Draw, which takes flat swarms for the one and everything else for the other.
 */
namespace Rumpus.Desktop;

/// <summary>Draws particles and lines as quads, through raylib's batch.</summary>
internal sealed class EffectPass(TextureCache textures)
{
    // Flat particles float this far above their plane, so the ground does not flicker through them.
    private const float Hover = 0.04f;

    private readonly List<(Drawable Effect, float Depth)> _effects = [];
    private View _view;

    public void Collect(IReadOnlyList<Drawable> drawables, in View view)
    {
        _view = view;
        _effects.Clear();
        for (var i = 0; i < drawables.Count; i++)
        {
            // A line needs two points to have a segment; DrawLine relies on this when it divides
            // by the last index.
            if (drawables[i] is ParticleEffect { Swarms.IsEmpty: false } or LineRenderer { Points.Count: > 1 })
            {
                _effects.Add((drawables[i], Vector3.Dot(drawables[i].Object.Position - view.Eye, view.Forward)));
            }
        }

        // Farthest first, because blending needs what lies behind to be there already: depth 12 is
        // drawn before depth 5. A whole effect sorts by its object's position, not particle by
        // particle.
        _effects.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    public void DrawGroundMarks() => Draw(flat: true);

    public void DrawAirborne() => Draw(flat: false);

    private static void Corner(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    // Premultiplied. A glow keeps a little coverage, or it would vanish over snow.
    private static void SetColor(Color color, Blending blending)
    {
        // With alpha 0.8 a glow adds its colour times 0.8 but covers only 0.2 of what is behind
        // it.
        const float GlowCoverage = 0.25f;
        var alpha = float.Clamp01(color.A);
        var rgb = Vector4.Clamp(color.AsVector(), Vector4.Zero, Vector4.One) * alpha;
        Rlgl.Color4f(rgb.X, rgb.Y, rgb.Z, blending == Blending.Additive ? alpha * GlowCoverage : alpha);
    }

    private void Draw(bool flat)
    {
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenView = Rlgl.GetMatrixModelview();
        // The whole view-projection goes in as the projection, with an identity model-view, so
        // corners can be given in world space.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_view.ViewProjection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        foreach (var (drawable, _) in _effects)
        {
            if (drawable is ParticleEffect effect)
            {
                foreach (var swarm in effect.Swarms)
                {
                    // Reads as (Facing == Flat) == flat, so one effect may have some swarms drawn
                    // in each pass.
                    if (!swarm.Particles.IsEmpty && swarm.Emitter.Facing == ParticleFacing.Flat == flat)
                    {
                        DrawSwarm(effect, swarm);
                    }
                }
            }
            else if (!flat)
            {
                DrawLine((LineRenderer)drawable);
            }
        }

        Rlgl.SetTexture(0);
        // The batch reads the matrices when it is flushed, so it must be drawn before the screen's
        // own are put back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenView);
    }

    private void BeginQuads(Texture? picture)
    {
        // Raylib's default texture is plain white, so without a picture the vertex colour shows
        // alone.
        Rlgl.SetTexture(picture is null ? Rlgl.GetTextureIdDefault() : textures.Get(picture).Id);
        Rlgl.Begin(DrawMode.Quads);
    }

    private void DrawSwarm(ParticleEffect effect, ParticleSwarm swarm)
    {
        var emitter = swarm.Emitter;
        var scale = effect.Scale;
        BeginQuads(emitter.Picture);
        foreach (ref readonly var particle in swarm.Particles)
        {
            // Particles of a following emitter are stored in the object's space and take on its
            // place, rotation and scale here; the others are already in the world.
            var centre = emitter.Follows ? effect.Object.ToWorld(particle.Position) : particle.Position;
            var rotation = emitter.Follows ? effect.Object.Rotation : particle.Rotation;
            var half = particle.SizeNow(emitter) / 2 * (emitter.Follows ? scale : 1);
            var (right, up) = AxesOf(emitter, particle, rotation);
            if (emitter.Facing == ParticleFacing.Flat)
            {
                centre.Y += Hover;
            }

            if (emitter.Lift != 0)
            {
                // Pulls the particle towards the eye and shrinks it by the same share, so it looks
                // the same size but wins the depth test against things close by. A lift of 1 at
                // scale 1 and distance 10 gives 0.9: it is drawn 9 away at 0.9 of its size. The
                // floor of 0.2 keeps it from passing the eye.
                var shrink = Math.Max(0.2f, 1 - emitter.Lift * scale / Vector3.Distance(centre, _view.Eye));
                centre = Vector3.Lerp(_view.Eye, centre, shrink);
                half *= shrink;
            }

            // Flutter narrows the width to between 0.3 and 1 of its full size as the phase turns;
            // here it only matters whether it is zero.
            right *= half * (emitter.Flutter == 0 ? 1 : 0.65f + 0.35f * MathF.Cos(particle.Phase * 2));
            up *= half * emitter.Stretch;
            SetColor(particle.ColorNow(emitter), emitter.Blending);
            Corner(centre - right + up, 0, 0);
            Corner(centre - right - up, 0, 1);
            Corner(centre + right - up, 1, 1);
            Corner(centre + right + up, 1, 0);
        }

        Rlgl.End();
    }

    private (Vector3 Right, Vector3 Up) AxesOf(ParticleEmitter emitter, in Particle particle, Quaternion rotation)
    {
        var (right, up) = (_view.Right, _view.Up);
        var angle = float.DegreesToRadians(particle.Angle);
        if (emitter.Facing == ParticleFacing.Flat)
        {
            // Marks on the ground stay level however their object tumbles.
            rotation = emitter.Ground is null ? rotation : Quaternion.Identity;
            (right, up) = (rotation * Vector3.Right, rotation * Vector3.Forward);
        }
        else if (emitter.Facing == ParticleFacing.Motion)
        {
            // Following particles keep their velocity in the object's space, so it is turned into
            // the world before it is compared with the camera's axes.
            var velocity = emitter.Follows ? rotation * particle.Velocity : particle.Velocity;
            // The angle that brings up onto the velocity as seen on screen. Motion straight along
            // right gives 90 degrees, and the rotation below then makes up equal to right. The
            // particle's own angle is ignored.
            angle = MathF.Atan2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
        }

        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos - up * sin, up * cos + right * sin);
    }

    private void DrawLine(LineRenderer line)
    {
        var last = line.Points.Count - 1;
        BeginQuads(line.Picture);
        for (var i = 0; i < last; i++)
        {
            // The second edge runs the other way across, so the four corners go around the quad
            // instead of crossing over.
            Edge(i, 0, 1);
            Edge(i + 1, 1, 0);
        }

        Rlgl.End();

        void Edge(int index, float firstU, float secondU)
        {
            var share = (float)index / last;
            var point = PointAt(index);
            // The direction is taken between both neighbours, or the one there is at an end.
            // Segments that meet at a point thus compute the same edge there and leave no gap.
            var along = PointAt(Math.Min(index + 1, last)) - PointAt(Math.Max(index - 1, 0));
            // Square to both the line and the line of sight, so the ribbon turns its width to the
            // camera. Halfway along, a width of 1 that ends at 0 is 0.5.
            var across = Vector3.Cross(along, point - _view.Eye).Normalized * float.Lerp(line.Width, line.EndWidth ?? line.Width, share);
            SetColor(Color.Lerp(line.Color, line.EndColor ?? line.Color, share), line.Blending);
            Corner(point + across * (firstU - 0.5f), firstU, share);
            Corner(point + across * (secondU - 0.5f), secondU, share);
        }

        Vector3 PointAt(int index) => line.IsWorldSpace ? line.Points[index] : line.Object.ToWorld(line.Points[index]);
    }
}
