namespace Quarn.App.Services;

public interface IService;

/// <summary>The base of services that do not tick.</summary>
public class Service : IService;
