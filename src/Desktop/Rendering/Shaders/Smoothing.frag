// Anti-aliasing: finds the stair step that a pixel lies on and blends across it by the area that the true edge covers.
// Texels are fetched, not filtered, which is five times cheaper on a software rasteriser.
uniform sampler2D picture;
#ifndef TO_TEXTURE
uniform sampler2D overlay; // the interface, premultiplied, laid over the smoothed picture
#endif
uniform vec2 size;

in vec2 screen;
out vec4 colour;

float Luma(vec4 texel)
{
#ifdef TO_TEXTURE
    return texel.g + texel.a * 0.5;
#else
    return texel.g * 0.6 + texel.r * 0.4;
#endif
}

#define AT(shift) texelFetch(picture, pixel + (shift), 0)

// How far the edge runs, and by how much the level has changed where it ends.
vec2 Follow(ivec2 pixel, ivec2 along, ivec2 across, float beside, float level, float tolerance)
{
    float first = beside * 0.5 - level;
    float second = (Luma(AT(along * 2)) + Luma(AT(along * 2 + across))) * 0.5 - level;
    float third = (Luma(AT(along * 5)) + Luma(AT(along * 5 + across))) * 0.5 - level;
    return abs(first) > tolerance ? vec2(0.5, first)
        : abs(second) > tolerance ? vec2(1.5, second)
        : abs(third) > tolerance ? vec2(3.5, third)
        : vec2(7.0, 0.0);
}

void main()
{
#ifdef TO_TEXTURE
    ivec2 pixel = ivec2(gl_FragCoord.x, size.y - gl_FragCoord.y);
#else
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#endif
    vec4 here = AT(ivec2(0, 0));
    vec4 above = AT(ivec2(0, 1));
    vec4 below = AT(ivec2(0, -1));
    vec4 right = AT(ivec2(1, 0));
    vec4 left = AT(ivec2(-1, 0));
    float middle = Luma(here);
    vec4 sides = vec4(Luma(above), Luma(below), Luma(right), Luma(left));
    vec4 corners = vec4(Luma(AT(ivec2(1, 1))), Luma(AT(ivec2(1, -1))), Luma(AT(ivec2(-1, 1))), Luma(AT(ivec2(-1, -1))));

    bool horizontal =
        abs(sides.x + sides.y - 2.0 * middle) * 2.0 + abs(corners.x + corners.y - 2.0 * sides.z) + abs(corners.z + corners.w - 2.0 * sides.w)
        >= abs(sides.z + sides.w - 2.0 * middle) * 2.0 + abs(corners.x + corners.z - 2.0 * sides.x) + abs(corners.y + corners.w - 2.0 * sides.y);

    // From here on the edge is taken to be horizontal.
    sides = horizontal ? sides : sides.zwxy;
    corners = horizontal ? corners : corners.xzyw;
    bool upper = abs(sides.x - middle) >= abs(sides.y - middle);
    float contrast = (upper ? sides.x : sides.y) - middle;
    vec2 beside = sides.zw + (upper ? corners.xz : corners.yw);
    ivec2 along = horizontal ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = upper ? along.yx : -along.yx;

    float level = middle + contrast * 0.5;
    vec2 forth = Follow(pixel, along, across, beside.x, level, abs(contrast) * 0.25);
    vec2 back = Follow(pixel, -along, across, beside.y, level, abs(contrast) * 0.25);
    vec2 nearer = forth.x < back.x ? forth : back;
    float stair = nearer.y * contrast > 0.0 ? 0.5 - nearer.x / (forth.x + back.x) : 0.0;

    // Details thinner than a pixel have no stairs to follow: soften them, or they glitter.
    float around = dot(sides * 2.0 + corners, vec4(1.0 / 12.0));
    float speck = min(abs(around - middle) / max(abs(contrast), 0.001), 1.0);

    // Near the rim some of the fetches above fell outside the picture.
    bool inside = all(lessThan(abs(gl_FragCoord.xy - size * 0.5), size * 0.5 - 5.0));
    vec4 neighbour = horizontal ? (upper ? above : below) : (upper ? right : left);
    colour = inside ? mix(here, neighbour, max(stair, speck * speck * 0.55)) : here;

#ifdef TO_TEXTURE
    // Textures have straight alpha; pure light on a clear background needs some to be seen.
    float alpha = max(colour.a, max(colour.r, max(colour.g, colour.b)));
    colour = vec4(colour.rgb / max(alpha, 0.001), alpha);
#else
    vec4 over = texelFetch(overlay, pixel, 0);
    colour = colour * (1.0 - over.a) + over;
#endif
}
