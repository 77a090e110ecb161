uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform mat4 nearToFar;
uniform mat4 nearToAtlas;
uniform mat4 farToAtlas;

in vec4 shaded;
in vec3 sunlit;
in vec3 shadowPoint; // in the near map's box
#ifdef TEXTURED
in vec2 texel;
#endif
#ifdef WATER
in vec3 offset;
#endif
#ifdef DISSOLVING
in float solidity;
#endif
out vec4 colour;

// The shadow maps share their axes, so their matrices only scale and shift.
vec3 Moved(vec3 point, mat4 by)
{
    return point * vec3(by[0].x, by[1].y, by[2].z) + by[3].xyz;
}

float Sunshine()
{
    vec3 outwards = abs(shadowPoint);
    vec3 point = max(max(outwards.x, outwards.y), outwards.z) < 0.997
        ? Moved(shadowPoint, nearToAtlas)
        : Moved(clamp(Moved(shadowPoint, nearToFar), -0.999, 0.999), farToAtlas);
    return textureLod(shadows, point, 0.0);
}

#ifdef WATER
vec3 Ripple(vec3 water, vec3 sight, float range, float sunshine)
{
    vec2 at = (eye + offset).xz;
    float swell = sin(dot(at, vec2(0.11, 0.07)) + time * 0.6);
    float first = sin(dot(at, vec2(0.42, -0.23)) + time * 1.1 + swell * 2.0);
    float second = sin(dot(at, vec2(0.19, 0.57)) - time * 0.9 + first * 0.9 - swell);
    float nearness = 120.0 / (120.0 + range);
    vec3 mirrored = reflect(sight, normalize(vec3(first * 0.06 * nearness, 1.0, second * 0.06 * nearness)));
    float grazing = 1.0 + sight.y;
    water *= 1.0 + (first + second + swell) * 0.03 * nearness;
    water = mix(water, Sky(mirrored + vec3(0.0, 0.12, 0.0)), 0.08 + 0.4 * grazing * grazing * grazing);
    float crest = smoothstep(1.72, 1.86, first + second) * 0.3 * nearness;
    return water + sunColour * (crest + smoothstep(0.985, 0.998, dot(mirrored, toSun)) * 0.6 * sunshine);
}
#endif

void main()
{
#ifdef DISSOLVING
    if (solidity < fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))))
    {
        discard;
    }
#endif
#ifdef ADDITIVE
    vec4 surface = shaded;
#else
    float sunshine = Sunshine();
    vec4 surface = vec4(mix(shaded.rgb, sunlit, sunshine), shaded.a);
#endif
#ifdef TEXTURED
    surface *= texture(picture, texel);
#endif
#ifdef WATER
    // The sea's faces are too large for fog at their corners.
    float range = length(offset);
    vec3 sight = offset / range;
    float fog = Fog(range);
    surface.rgb = mix(Ripple(surface.rgb, sight, range, sunshine), Haze(sight, fog), fog);
#endif

    // Whatever blends is premultiplied, so that one blend mode serves both glass and light.
#if defined(ADDITIVE)
    colour = vec4(surface.rgb * surface.a, 0.0);
#elif defined(ALPHA)
    colour = vec4(surface.rgb, 1.0) * surface.a;
#else
    colour = vec4(surface.rgb, 1.0);
#endif
}
