namespace Showroom.App.Projects;

/// <summary>A street: the node of the site model where its name stands, and that name (the Hebrew in logical order).</summary>
public sealed record ProjectStreet(string Node, Bilingual Name);
