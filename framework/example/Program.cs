/*
 * Describes the example to the host and runs it in a window, whose result becomes the exit code.
 */
using Quarn.Engine.Desktop;
using Quarn.Engine.Storage;
using Quarn.Example.Scenes;

var product = new ProductInfo("Quarn Example", "1.0.0");
var options = new HostOptions
{
    DataFolder = DataFolders.Of(product),
    Product = product,
    Catalog = SampleCatalog.Create(),
    Seed = Environment.ProcessId,
    IsDevelopment = true,
};
return GameWindow.Run(options, SampleCatalog.Start);
