/*
 * Registers the fir and the oak as templates, with lambdas that put off Build until the catalog
 * calls them.
 */
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Content.Models;

public static class ModelCatalog
{
    public static Catalog AddModels(this Catalog catalog) => catalog
        .AddTemplate("Models/Fir", () => Trees.Fir.Build())
        .AddTemplate("Models/Oak", () => Trees.Oak.Build());
}
