namespace Pelmarino.Engine;

/// <summary>The words in which templates and levels are written. Each returns the entity, so that they chain.</summary>
public static class Building
{
    extension(Entity entity)
    {
        public Entity Child(string name) => new(name, entity);

        /// <summary>Builds a template under it, named after the template unless a name is given.</summary>
        public Entity Child(Template template, string? name = null) =>
            template.Instantiate(entity, name ?? template.Name);

        public Entity At(float x, float y, float z = 0) => entity.At(new Vector3(x, y, z));

        public Entity At(Vector3 localPosition)
        {
            entity.LocalPosition = localPosition;
            return entity;
        }

        public Entity Turned(float x, float y, float z)
        {
            entity.LocalAngles = new(x, y, z);
            return entity;
        }

        public Entity Scaled(float scale) => entity.Scaled(scale, scale, scale);

        public Entity Scaled(float x, float y, float z = 1)
        {
            entity.LocalScale = new(x, y, z);
            return entity;
        }

        public Entity WithTag(string tag)
        {
            entity.Tag = tag;
            return entity;
        }

        public Entity OnLayer(Layer layer)
        {
            entity.Layer = layer;
            return entity;
        }

        public Entity Hidden()
        {
            entity.Active = false;
            return entity;
        }

        public Entity With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components)
                entity.Add(component);
            return entity;
        }

        /// <summary>Builds a baked model's nodes, renderers and clips on it.</summary>
        public Entity Model(string name)
        {
            Resources.Model(name)?.BuildOn(entity);
            return entity;
        }
    }
}
