namespace Showroom.App.World;

/// <summary>How an apartment is highlighted.</summary>
public enum BBsstate { REGULAR, SELCETED, FILTEREDrent, FILTEREDsale, SCANED, FLOOR }
