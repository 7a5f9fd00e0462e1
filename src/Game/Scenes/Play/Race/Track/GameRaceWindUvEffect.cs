namespace Pelmarino.Game;

/// <summary>Scrolls its renderer's texture, so that wind lines rush past.</summary>
public sealed class GameRaceWindUvEffect : Component
{
    public bool mIsShouldChangeUv = true;

    /// <summary>Texture widths a second.</summary>
    public float mUvChangeSpeed = 1;

    /// <summary>How plainly the lines show, from 0 to 1.</summary>
    public float Strength
    {
        set => Material.Color = Color.White with { A = value };
    }

    Material Material => field ??= Entity.Require<Renderer>().Material!;

    public void ChangeUvEffect()
    {
        float u = Material.MainTextureOffset.X - Clock.Delta * mUvChangeSpeed;
        Material.MainTextureOffset = new(u < 0 ? 1 : u, 0);
    }

    protected override void OnUpdate()
    {
        if (mIsShouldChangeUv)
            ChangeUvEffect();
    }
}
