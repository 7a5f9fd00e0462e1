namespace LumoCommon.DressOrganization;

/// <summary>Holds a use of every installed garment's model for as long as it lives, so that trying one on loads no mesh in play.</summary>
public sealed class DressModelKeeper : Component
{
    const int ModelsAtOnce = 8;

    readonly List<(LumoDressModelPackBundleRefData Pack, string Name)> held = [];

    static LumoDressAssetManager Assets => LumoDressAssetManager.SharedManager;

    protected override void OnStart() => Run(Load());

    protected override void OnDestroyed()
    {
        held.ForEach(model => model.Pack.UnuseModel(model.Name));
        Assets.CleanAllUnusedModelDatas();
    }

    Steps Load()
    {
        var models = Assets
            .DressUICategoryDatas.Values.SelectMany(tab => tab.Categories ?? [])
            .SelectMany(category => Assets.StyleCategoryData(category)?.Items ?? [])
            .Where(item =>
                item
                    is { IsOverlay: false, linkedModelPackBundleData.mVersion: LumoDressAssetManager.GlobalInfoVersion }
            )
            .Select(item => (Pack: item.linkedModelPackBundleData!, Name: item.linkedAssetItemInfo!.name))
            .Distinct();
        foreach (var batch in models.Chunk(ModelsAtOnce).ToArray())
        {
            // Counting asks after them all, which starts them together.
            yield return Wait.Until(() => batch.Count(model => model.Pack.IsModelLoaded(model.Name)) == batch.Length);
            held.AddRange(batch.Where(model => model.Pack.UseModel(model.Name) is not null));
        }
    }
}
