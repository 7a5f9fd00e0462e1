/*
 * Writes the records through which items, models, textures, slots and backgrounds refer to one
 * another by name. Rows first gathers one Row for each item, from the breeds and then from the
 * wardrobe with its decals. Write sends these to the slot, model and style packs, and adds the
 * index, one skin and a material for each shader. Ids come from positions, so the order in which
 * Rows and the style packs list things is part of the result.
 */
namespace Pelmarino.Bake.Models;

/// <summary>Bakes the records that tie the dress content together: the index, and the slot, skin, style and model packs.</summary>
public sealed class CatalogueRule : IBakeRule
{
    const string Skin = "plain";

    /// <summary>The one slot pack, the one skin pack and the one model pack are all called this.</summary>
    const string Pack = "puppy";

    /// <param name="Cover">What it takes up, if not what its category does.</param>
    /// <param name="Under">For a decal, the asset that it is painted over.</param>
    sealed record Asset(
        string Name,
        Cover? Cover = null,
        string Under = "",
        (Type Garment, Vector3 By)[]? Offsets = null
    );

    /// <summary>
    /// One item that can be chosen. Several rows may share an Asset and then differ in texture, as
    /// the coats of all breeds do on one body.
    /// </summary>
    sealed record Row(
        string Name,
        Category Category,
        StylePack Pack,
        Asset Asset,
        string Atlas = "",
        bool IsBasic = false,
        string[]? Suits = null
    );

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        [
            new(
                "dress/catalogue",
                ["tools/Bake/Dress", BackgroundRule.Folder, .. Breed.Inputs],
                output => Write(Rows(sources), [.. BackgroundRule.Names(sources)], output)
            ),
        ];

    static Row[] Rows(SourceTree sources)
    {
        // Each breed gives a coat, ears and a tail. The first breed's are basic, and none has an
        // atlas for its icon.
        List<Row> rows =
        [
            .. from breed in Breeds.All
            from part in BreedRule.Parts(breed)
            select new Row(part.Item, part.Category, StylePack.Puppies, new(part.Asset), IsBasic: breed.Number == 1),
        ];
        foreach (var (garment, inputs) in GarmentRule.Wardrobe(sources))
        {
            // Made once for the garment and shared by all its items. A null Cover leaves the
            // category's to apply.
            var asset = new Asset(Garment.AssetName(garment.GetType()), garment.Cover, Offsets: garment.Offsets);
            if (asset.Name.Contains("body"))
                throw new BrokenSourceException(
                    inputs[0],
                    "The scenes would take a garment of this name for the puppy's body."
                );
            // A decal takes up the same slots as the garment beneath it, but on the layers for
            // decals. A garment without a Cover therefore needs a category that has one.
            var overIt = new Cover(Cover.Decals, (garment.Cover ?? garment.Category.Cover!).Slots);
            rows.AddRange(
                garment.Items.Select(item => new Row(
                    item.Name,
                    garment.Category,
                    item.Pack,
                    asset,
                    asset.Name,
                    Suits: item.Suits
                ))
            );
            // A decal has an asset of its own, linked to the garment's by Under, but its icon lies
            // in the garment's atlas.
            rows.AddRange(
                garment.Decals.Select(decal => new Row(
                    decal.Name,
                    decal.Category,
                    decal.Pack,
                    new(decal.Name, overIt, asset.Name),
                    asset.Name
                ))
            );
        }
        return [.. rows];
    }

    static void Write(Row[] rows, string[] backgrounds, BakeOutput output)
    {
        // Rows that share an asset would repeat its record, so only the first of each name is
        // kept.
        Asset[] assets = [.. rows.Select(row => row.Asset).DistinctBy(asset => asset.Name)];
        // Groups come in the order in which their packs first appear in the rows, so the breeds'
        // pack leads the index.
        IGrouping<StylePack, Row>[] styles = [.. rows.GroupBy(row => row.Pack)];
        var covers = Category.All.Select(c => (c.Name, c.Cover)).Concat(assets.Select(a => (a.Name, a.Cover)));

        output.WriteBundle(
            "infos/global_info.infab",
            "LumoDressGlobalInfo",
            Index(styles.Select(style => style.Key.Name), backgrounds)
        );
        // Categories and assets put their slots into one list, which the linkedSlot of either
        // refers to by name. Those with a null Cover are left out here and have an empty
        // linkedSlot there.
        output.WriteBundle(
            $"slots/{Pack}.infab",
            "LumoDressSlotPackInfo",
            new { items = covers.Where(c => c.Cover is not null).Select(c => SlotRecord(c.Name, c.Cover!)) }
        );
        output.WriteBundle(
            $"skins/{Pack}.infab",
            "LumoDressSkinPackInfo",
            new
            {
                iconAtlases = Texts(),
                items = new[]
                {
                    new
                    {
                        name = Skin,
                        icon = "",
                        iconInUiAtlas = "",
                        isBasic = true,
                    },
                },
            }
        );
        output.WriteBundle(
            $"models/{Pack}.modab",
            "LumoDressModelPackInfo",
            new { items = rows.Select(ModelItem), assets = assets.Select(AssetRecord) }
        );
        foreach (string shader in Texts(DressFiles.FurShader, DressFiles.ClothShader))
            output.WriteBundle($"models/{shader}.matab", "Material", new { shader });
        // Except works on sets, so it drops the empty atlas name and the repeated ones too.
        // Intersect keeps the pack's own order of backgrounds and leaves out any that has no
        // drawing. itemNewFlags has one zero for each item and must stay as long as items.
        foreach (IGrouping<StylePack, Row> style in styles)
            output.WriteBundle(
                $"styles/{style.Key.Name}.infab",
                "LumoDressStylePackInfo",
                new
                {
                    iconAtlases = style.Select(row => row.Atlas).Except([""]),
                    items = style.Select(StyleItem),
                    prioBgs = style.Key.Backgrounds.Intersect(backgrounds),
                    modelPacks = Texts(Pack),
                    itemNewFlags = new byte[style.Count()],
                }
            );
    }

    static object Index(IEnumerable<string> styles, string[] backgrounds)
    {
        // Ids count from 1 in the order given, so a name put in the middle shifts the ids of all
        // that follow it.
        static IEnumerable<object> Entries(params IEnumerable<string> names) =>
            names.Select(
                (name, i) =>
                    new
                    {
                        id = i + 1,
                        name,
                        version = 1,
                        path = name,
                        embedded = true,
                    }
            );
        return new
        {
            stylePackBaseUrl = "",
            stylePackInfos = Entries(styles),
            modelPackBaseUrl = "",
            modelPackInfos = Entries(Pack),
            skinPackBaseUrl = "",
            skinPackInfos = Entries(Pack),
            slotPackBaseUrl = "",
            slotPackInfos = Entries(Pack),
            bgBaseUrl = "",
            bgInfos = Entries(backgrounds),
            categoryInfos = Category.All.Select(category => new
            {
                name = category.Name,
                weight = category.Weight,
                linkedSlot = category.Cover is null ? "" : category.Name,
                focusPos = category.Focus,
                focusScale = category.Zoom,
                focusAngle = category.Angle,
                specAnims = Texts(),
                optionalProbability = category.Skipped,
            }),
        };
    }

    /// <summary>
    /// The mask has one bit for each slot: slots with the values 0 and 3 give 1 + 8 = 9, so values
    /// have to stay below 32. The second field has an entry for each member of Slot, covered or
    /// not, with 0 for those that are not.
    /// </summary>
    static object SlotRecord(string name, Cover cover) =>
        new
        {
            name,
            slotMaskCode = cover.Slots.Aggregate(0, (mask, slot) => mask | 1 << (int)slot),
            slotLayerMaskCodes = Enum.GetValues<Slot>()
                .Select(slot => cover.Slots.Contains(slot) ? cover.Layers : (byte)0)
                .ToArray(),
        };

    /// <summary>
    /// The id counts from 1 within the style pack, not over all packs. The item's name also names
    /// its icon and its entry in the model pack, so ModelItem has to use the same one.
    /// </summary>
    static object StyleItem(Row row, int index) =>
        new
        {
            name = row.Name,
            icon = row.Name,
            iconInUiAtlas = row.Atlas,
            isBasic = row.IsBasic,
            id = index + 1,
            category = row.Category.Name,
            modelPack = Pack,
            modelItem = row.Name,
            inSuits = row.Suits ?? [],
            specAnims = Texts(),
            addiAnim = "",
        };

    static object ModelItem(Row row)
    {
        bool isDecal = row.Asset.Under != "";
        // The lists belong together by position: the first property gets the first texture and the
        // first level. The texture bears the row's name, not the asset's, which lets items share a
        // mesh.
        var properties = new
        {
            texturePropertys = Texts(isDecal ? "_DecalTex" : "_MainTex"),
            textures = Texts(row.Name),
            textureAnisoLevels = new[] { 1 },
            colorePropertys = Texts(),
            coloreValues = Array.Empty<object>(),
            floatPropertys = Texts(),
            floatValues = Array.Empty<float>(),
        };
        // The pack decides, not the category: whatever is put among the puppies gets the fur
        // shader, and all else gets cloth.
        var recipe = new
        {
            shaderName = row.Pack == StylePack.Puppies ? DressFiles.FurShader : DressFiles.ClothShader,
            commonPropertyInfo = properties,
            skinNames = Texts(),
            skinPropertyInfos = Array.Empty<object>(),
        };
        return new
        {
            name = row.Name,
            assetName = row.Asset.Name,
            materialInfos = new[] { recipe },
        };
    }

    /// <summary>
    /// Offsets and OffsetLinkAsset are read from the same array in the same order, so entry i of
    /// one belongs to entry i of the other. Without offsets both are empty.
    /// </summary>
    static object AssetRecord(Asset asset) =>
        new
        {
            name = asset.Name,
            linkedAsset = asset.Under,
            linkedSlot = asset.Cover is null ? "" : asset.Name,
            isAdditional = asset.Under != "",
            Offsets = (asset.Offsets ?? []).Select(offset => new Vector4(offset.By, 0)),
            OffsetLinkAsset = (asset.Offsets ?? []).Select(offset => Garment.AssetName(offset.Garment)),
        };

    /// <summary>
    /// Gives a typed array to members of anonymous types, where a bare [] has no type to take.
    /// Without arguments it is empty.
    /// </summary>
    static string[] Texts(params string[] texts) => texts;
}
