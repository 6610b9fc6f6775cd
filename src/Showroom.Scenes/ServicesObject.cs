/*
 * Creates the Services object and adds the components that hold the language, the shared project
 * data and the back-end client, all filled from the project folder. The first three are returned
 * so that the caller can wire them into the rest of the scene. Screen orientation tracking is
 * added after them, and a push message module only when the project has a service bus.
 */
using Showroom.App.Net.Bus;

namespace Showroom.Scenes;

/// <summary>The services that everything else relies on. Build it first, so that it wakes first.</summary>
public static class ServicesObject
{
    public static (LanguageManager Language, WorldGlobals World, RESTModule BackEnd) Build(
        SceneObject root, ProjectFolder project)
    {
        var services = root.AddChild("Services");
        var language = services.Add(new LanguageManager
        {
            defaultLanguages = project.StartsInHebrew ? Languages.Hebrew : Languages.English,
            defaultLanguagesDirection = project.StartsInHebrew ? LanguageDirections.RTL : LanguageDirections.LTR,
            EnglishLocalization = project.Dictionaries.English,
            HebrewLocalization = project.Dictionaries.Hebrew,
        });
        var world = services.Add(new WorldGlobals
        {
            AboutData = project.About,
            oneBuildingProject = project.Buildings.Count == 1,
        });
        // The client is fully configured before it is added, so its settings are in place by the
        // time the component starts.
        var rest = services.Add(BackEndClient(project));
        services.Add<ScreenOrientationChange>();
        if (project.ServiceBus is { } bus)
            services.Add(RemoteEvents(bus));

        return (language, world, rest);
    }

    /// <summary>
    /// Gives the client one local record per building, keyed by the building's id, alongside the
    /// server addresses.
    /// </summary>
    private static RESTModule BackEndClient(ProjectFolder project) => new()
    {
        _configAsset = project.ClientConfiguration,
        LinksDataFile = project.ResourceLinks,
        _tokenServer = project.EndPoints.TokenServer,
        _pingHost = project.EndPoints.PingHost,
        _useLog = true,
        _useLocalProps = project.UsesLocalApartments,
        skipConfigFromAzure = false,
        localDBAssets = new() { buildingRecords = [.. project.Buildings.Select(PackagedList)] },
    };

    private static BuildingRecord PackagedList(ProjectBuilding building) =>
        new() { buildingId = building.Id, localAsset = building.PackagedApartments ?? "" };

    private static PushMessageModule RemoteEvents(ProjectServiceBus bus)
    {
        // Only the key is taken as it is. Each other setting replaces the module's own default
        // when the project gives one; a null leaves that default standing.
        var module = new PushMessageModule { SharedAccessKey = bus.Key };
        module.SharedAccesKeyName = bus.KeyName ?? module.SharedAccesKeyName;
        module.ServiceNamespace = bus.Namespace ?? module.ServiceNamespace;
        module.Topic = bus.Topic ?? module.Topic;
        module.Queue = bus.Queue ?? module.Queue;
        return module;
    }
}
