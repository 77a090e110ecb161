uniform sampler2D picture;
uniform sampler2DShadow nearShadows;
uniform sampler2DShadow farShadows;
uniform mat4 toNearShadows;
uniform mat4 toFarShadows;
uniform float shadowStrength;

in vec3 offset; // from the eye
in vec4 shaded;
in vec3 sunlit;
#ifdef TEXTURED
in vec2 texel;
#endif
out vec4 colour;

// How close a point of a map is to its rim: 1 there, 0 in the middle.
float Rim(vec3 point)
{
    vec3 outwards = abs(point * 2.0 - 1.0);
    return max(max(outwards.x, outwards.y), outwards.z);
}

float Sunshine()
{
    vec3 nearPoint = (toNearShadows * vec4(offset, 1.0)).xyz;
    vec3 farPoint = (toFarShadows * vec4(offset, 1.0)).xyz;
    float distant = max(textureLod(farShadows, farPoint, 0.0), step(0.999, Rim(farPoint)));
    float share = mix(textureLod(nearShadows, nearPoint, 0.0), distant, clamp(Rim(nearPoint) * 8.0 - 7.0, 0.0, 1.0));
    return mix(1.0, share, shadowStrength);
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
#ifdef ADDITIVE
    vec4 surface = shaded;
#else
    float sunshine = Sunshine();
    vec4 surface = vec4(mix(shaded.rgb, sunlit, sunshine), shaded.a);
#endif
#ifdef TEXTURED
    surface *= texture(picture, texel);
#endif
    float range = length(offset);
    vec3 sight = offset / range;
#ifdef WATER
    surface.rgb = Ripple(surface.rgb, sight, range, sunshine);
#endif

    // Whatever blends is premultiplied, so that one blend mode serves both glass and light.
    float fog = Fog(range);
#if defined(ADDITIVE)
    colour = vec4(surface.rgb * surface.a * (1.0 - fog), 0.0);
#elif defined(ALPHA)
    colour = vec4(mix(surface.rgb, Haze(sight, fog), fog), 1.0) * surface.a;
#else
    colour = vec4(mix(surface.rgb, Haze(sight, fog), fog), 1.0);
#endif
}
