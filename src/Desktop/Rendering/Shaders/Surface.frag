// Where a mesh shares its corners between faces, each face takes its light from its last corner alone.
#ifdef FLAT
#define FACE flat
#else
#define FACE
#endif
uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform mat4 nearToFar;
uniform mat4 nearToAtlas;
uniform mat4 farToAtlas;
uniform mat4 overheadToAtlas;

FACE in vec4 shaded;
FACE in vec3 sunlit;
in vec3 shadowPoint; // in the near map's box
#ifdef FLAT
flat in vec3 shadowLift;
#endif
#ifdef CLOSE
in vec3 overheadPoint;
#endif
#ifdef TEXTURED
in vec2 texel;
#endif
#ifdef WATER
in vec3 offset;
#endif
#ifdef DISSOLVING
in vec3 clipped; // x and y on the screen, each times the depth in z
uniform vec3 focus; // the subject on the picture in x and y, from -1 to 1, and metres ahead to it in z
uniform vec2 focusReach; // the radii of the ball kept clear round it, on the picture
uniform float lensReach; // metres ahead of the lens within which everything is cleared
#endif
out vec4 colour;

// The shadow maps share their axes, so their matrices only scale and shift.
vec3 Moved(vec3 point, mat4 by)
{
    return point * vec3(by[0].x, by[1].y, by[2].z) + by[3].xyz;
}

float Sunshine()
{
    // One filtered look-up, which compares four texels at once: a software rasteriser spends more on these than on anything else.
#ifdef FLAT
    vec3 lifted = shadowPoint + shadowLift;
#else
    vec3 lifted = shadowPoint;
#endif
    vec3 outwards = abs(lifted);
    vec3 point = max(max(outwards.x, outwards.y), outwards.z) < 0.997
        ? Moved(lifted, nearToAtlas)
        : Moved(clamp(Moved(lifted, nearToFar), -0.999, 0.999), farToAtlas);
    return textureLod(shadows, point, 0.0);
}

// The share of the sky's light that gets past whatever stands over this spot.
float Skyshine()
{
#ifdef CLOSE
    vec3 outwards = abs(overheadPoint);
    float strength = clamp(1.0 - max(max(outwards.x, outwards.y), outwards.z) * 1.01, 0.0, 0.24);
    return 1.0 - strength * (1.0 - textureLod(shadows, Moved(overheadPoint, overheadToAtlas), 0.0));
#else
    return 1.0;
#endif
}

#ifdef WATER
// The water is flat, but shaded as a net of triangles that each tilt to their own beat.
vec3 Ripple(vec3 water, vec3 sight, float range, float sunshine)
{
    vec2 at = (eye + offset).xz;
    vec2 net = mat2(0.26, 0.06, -0.19, 0.24) * at + 0.22 * sin(at.yx * 0.31 + time * 0.8);
    vec2 within = fract(net);
    vec2 facet = floor(net) + step(within.x, within.y) * 0.37;
    vec2 seed = fract(facet * vec2(0.1031, 0.0973));
    float phase = fract((seed.x + 7.1) * (seed.y + 3.3) * 43.7);
    float tilt = sin(time * (0.7 + phase * 0.6) + phase * 40.0) * 90.0 / (90.0 + range);

    vec3 mirrored = normalize(vec3(sight.x, max(tilt * 0.2 - sight.y, 0.0), sight.z));
    float grazing = 1.0 + sight.y;
    water = mix(water * (1.0 + tilt * 0.1), Sky(mirrored + vec3(0.0, 0.16, 0.0)), 0.05 + 0.35 * grazing * grazing * grazing);
    return water + sunColour * smoothstep(0.93, 1.0, dot(mirrored, toSun)) * 0.45 * sunshine;
}
#endif

#ifdef DISSOLVING
// Opens a window onto the subject, as large as the ball kept clear round him, up to just short of him, and clears
// whatever stands within a crown's breadth of the lens. DissolveWindow.Solidity computes the same.
float Solidity()
{
    float aside = length((clipped.xy / clipped.z - focus.xy) / focusReach);
    return min(max((aside - 1.0) * 4.0, (clipped.z - focus.z + 0.4) * 1.25), clipped.z - lensReach);
}
#endif

void main()
{
#ifdef DISSOLVING
    if (Solidity() < fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))))
    {
        discard;
    }
#endif
#ifdef ADDITIVE
    vec4 surface = shaded;
#else
    float sunshine = Sunshine();
    vec4 surface = vec4(mix(shaded.rgb * Skyshine(), sunlit, sunshine), shaded.a);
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
