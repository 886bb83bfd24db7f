namespace Dawdle.Kit;

/// <summary>Chainable steps for putting a scene together: <c>root.Part("Lid", mesh, material).At(0, 2, 0).Turned(0, 0, 15)</c>. Poses are local.</summary>
public static class Building
{
    extension(SceneObject target)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject Part(string name, Mesh mesh, Material material, Vector3 at = default) => target.Child(name, at).Showing(mesh, material);

        /// <summary>Gives the object itself a model.</summary>
        public SceneObject Showing(Mesh mesh, params Material[] materials) => target.With(new Model(mesh, materials));

        public SceneObject At(Vector3 position)
        {
            target.LocalPosition = position;
            return target;
        }

        public SceneObject At(float x, float y, float z = 0) => target.At(new(x, y, z));

        public SceneObject Turned(Quaternion rotation)
        {
            target.LocalRotation = rotation;
            return target;
        }

        public SceneObject Turned(float x, float y, float z) => target.Turned(Quaternion.Euler(x, y, z));

        public SceneObject Scaled(float x, float y, float z)
        {
            target.LocalScale = new(x, y, z);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale, scale);

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        /// <summary>Puts the object and all below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            foreach (var child in target.Children) child.OnLayer(layer);
            return target;
        }

        public SceneObject Hidden() => target.SetActive(false);

        /// <summary>Stops the models at and below the object from casting shadows.</summary>
        public SceneObject Shadowless()
        {
            foreach (var model in target.GetAllBelow<Model>(includeInactive: true)) model.CastsShadow = false;
            return target;
        }
    }
}

/// <summary>Even spacings for rows, grids and rings of things, centred on the origin.</summary>
public static class Spread
{
    public static IEnumerable<(int Index, float At)> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(index => (index, (index - (count - 1) / 2f) * spacing));

    /// <summary>Row by row from the top left.</summary>
    public static IEnumerable<(int Column, int Row, Vector2 At)> Grid(int columns, int rows, Vector2 spacing) =>
        from row in Row(rows, -spacing.Y)
        from column in Row(columns, spacing.X)
        select (column.Index, row.Index, new Vector2(column.At, row.At));

    /// <summary>Anticlockwise from <paramref name="firstAngle"/>, which is measured from the x axis.</summary>
    public static IEnumerable<(int Index, float Angle, Vector2 At)> Ring(int count, float radius, float firstAngle = 90) =>
        from index in Enumerable.Range(0, count)
        let angle = firstAngle + 360f * index / count
        select (index, angle, Vector2.FromAngle(angle) * radius);
}
