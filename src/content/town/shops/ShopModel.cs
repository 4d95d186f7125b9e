namespace Hollowmere.Content;

/// <summary>How a business looks. Its origin is the middle of the lot's front edge, and its front faces -z.</summary>
/// <param name="Bunting">The gang's flags and balloons, shown once the business is conquered.</param>
/// <param name="SignPoint">Where the floating interface hangs.</param>
public sealed record ShopModel(Mesh Building, Mesh Bunting, Vector3 SignPoint);
