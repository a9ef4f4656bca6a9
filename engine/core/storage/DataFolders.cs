namespace Quarn.Engine.Storage;

public static class DataFolders
{
    /// <summary>The system's usual place for a product's per-user data; on Linux it follows XDG_DATA_HOME.</summary>
    public static string Of(ProductInfo product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product.Name);
}
