namespace Zindora.Art.Shapes;

/// <summary>Pictures of single models on a clear ground, framed to fit.</summary>
public static class ModelShots
{
    private const float Side = 128;
    private const float Margin = 1.06f;

    /// <summary>A square picture of what <paramref name="subject"/> builds, seen from -z and above.</summary>
    public static Picture Of(string path, Func<SceneObject> subject, float pitch = 22) =>
        new ModelPicture(path, new Vector2(Side), () =>
        {
            var stage = new SceneObject(path);
            var shown = stage.AddChild(subject());
            var eye = stage.AddChild("Camera").Turned(pitch, 0, 0);
            // Halos and beams may run out of the frame; the solid parts must not.
            var seen = shown.GetInTree<MeshRenderer>().Where(renderer => renderer.Material != Material.Additive)
                .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => renderer.Owner.ToWorld(vertex.Position)))
                .Select(point => new Vector2(point.X, Vector3.Dot(point, eye.Up))).ToList();
            var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            eye.At(eye.Right * (min.X + max.X) / 2 + eye.Up * (min.Y + max.Y) / 2);
            eye.Add(new Camera { Size = Math.Max(max.X - min.X, max.Y - min.Y) / 2 * Margin, Background = Color.Clear });
            return stage;
        });
}
