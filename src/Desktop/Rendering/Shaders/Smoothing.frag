// Anti-aliasing: finds the stair step that a pixel lies on and blends across it by the area that the true edge covers.
// Texels are fetched, not filtered, which is five times cheaper on a software rasteriser.
uniform sampler2D picture;
uniform vec2 size;

in vec2 screen;
out vec4 colour;

vec4 At(ivec2 pixel)
{
    return texelFetch(picture, clamp(pixel, ivec2(0), ivec2(size) - 1), 0);
}

float Luma(ivec2 pixel)
{
    return dot(At(pixel), vec4(0.35, 0.5, 0.15, 0.5));
}

// How far the edge runs, and whether the level rises or falls where it ends.
vec2 Follow(ivec2 pixel, ivec2 along, ivec2 across, float level, float tolerance)
{
    const int steps[4] = int[](7, 4, 2, 1);
    const float lengths[4] = float[](5.5, 3.0, 1.5, 0.5);
    vec2 end = vec2(10.0, 0.0);
    for (int i = 0; i < 4; i++)
    {
        ivec2 probe = pixel + along * steps[i];
        float change = (Luma(probe) + Luma(probe + across)) * 0.5 - level;
        end = abs(change) > tolerance ? vec2(lengths[i], change) : end;
    }
    return end;
}

void main()
{
#ifdef TO_TEXTURE
    ivec2 pixel = ivec2(gl_FragCoord.x, size.y - gl_FragCoord.y);
#else
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#endif
    float middle = Luma(pixel);
    float north = Luma(pixel + ivec2(0, 1));
    float south = Luma(pixel - ivec2(0, 1));
    float east = Luma(pixel + ivec2(1, 0));
    float west = Luma(pixel - ivec2(1, 0));
    float northEast = Luma(pixel + ivec2(1, 1));
    float northWest = Luma(pixel + ivec2(-1, 1));
    float southEast = Luma(pixel + ivec2(1, -1));
    float southWest = Luma(pixel + ivec2(-1, -1));

    bool horizontal =
        abs(north + south - 2.0 * middle) * 2.0 + abs(northEast + southEast - 2.0 * east) + abs(northWest + southWest - 2.0 * west)
        >= abs(east + west - 2.0 * middle) * 2.0 + abs(northEast + northWest - 2.0 * north) + abs(southEast + southWest - 2.0 * south);
    float ahead = (horizontal ? north : east) - middle;
    float behind = (horizontal ? south : west) - middle;
    bool forwards = abs(ahead) >= abs(behind);
    float contrast = forwards ? ahead : behind;
    ivec2 along = horizontal ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = forwards ? along.yx : -along.yx;

    float level = middle + contrast * 0.5;
    vec2 first = Follow(pixel, along, across, level, abs(contrast) * 0.25);
    vec2 second = Follow(pixel, -along, across, level, abs(contrast) * 0.25);
    vec2 nearer = first.x < second.x ? first : second;
    float stair = nearer.y * contrast > 0.0 ? 0.5 - nearer.x / (first.x + second.x) : 0.0;

    // Details thinner than a pixel have no stairs to follow: soften them, or they glitter.
    float range = max(max(max(north, south), max(east, west)), middle) - min(min(min(north, south), min(east, west)), middle);
    float around = (2.0 * (north + south + east + west) + northEast + northWest + southEast + southWest) / 12.0;
    float speck = smoothstep(0.0, 1.0, abs(around - middle) / max(range, 0.001));

    colour = mix(At(pixel), At(pixel + across), range > 0.03 ? max(stair, speck * speck * 0.55) : 0.0);

#ifdef TO_TEXTURE
    // Textures have straight alpha; pure light on a clear background needs some to be seen.
    float alpha = max(colour.a, max(colour.r, max(colour.g, colour.b)));
    colour = vec4(colour.rgb / max(alpha, 0.001), alpha);
#endif
}
