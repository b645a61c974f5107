namespace Halvyn.Services.Store;

/// <summary>A product as the store offers it, in the edition's language and currency.</summary>
public sealed record StoreProduct(
    string Id,
    ProductKind Kind,
    string Title,
    string Description,
    string Art,
    Price Price
);
