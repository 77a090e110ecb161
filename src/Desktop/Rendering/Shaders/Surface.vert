// Faces are flat, so they are lit here, once for the shade and once for the sun; the fragment only picks between the two.
// Where a mesh shares its corners between faces, each face takes its light from its last corner alone.
#ifdef FLAT
#define FACE flat
#else
#define FACE
#endif
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec3 finish; // glow, gloss and bone, from 0 to 255

// For each instance, or each bone of each: three rows of its matrix, then its tint.
uniform vec4 placements[4 * 48];
uniform mat4 viewProjection;
uniform mat4 offsetToNear;
uniform mat4 offsetToOverhead;
uniform vec3 skyColour;
uniform float shadowStrength;
uniform float bonesEach; // of each instance, or 0 for a mesh that rides on none
uniform float moving;

#ifndef DEPTH
FACE out vec4 shaded;
FACE out vec3 sunlit;
out vec3 shadowPoint;
#ifdef FLAT
flat out vec3 shadowLift;
#endif
#endif
#ifdef CLOSE
out vec3 overheadPoint;
#endif
#ifdef WATER
out vec3 offset;
#endif
#ifdef DISSOLVING
out vec3 clipped;
#endif
#ifdef TEXTURED
out vec2 texel;
#endif

void main()
{
#ifdef MANY
    int bones = int(bonesEach);
    int slot = 4 * (gl_InstanceID * max(bones, 1) + (bones > 0 ? int(finish.z) : 0));
#else
    const int slot = 0;
#endif
    mat3x4 placement = mat3x4(placements[slot], placements[slot + 1], placements[slot + 2]);
    vec3 fromEye = vec4(position, 1.0) * placement - eye;
    gl_Position = viewProjection * vec4(fromEye, 1.0);

#ifndef DEPTH
    // The cofactors keep normals square to faces that are stretched unevenly.
    mat3 rows = mat3(placement);
    mat3 cofactors = mat3(cross(rows[1], rows[2]), cross(rows[2], rows[0]), cross(rows[0], rows[1]));
    vec3 facing = normalize(normal * cofactors * sign(dot(rows[0], cofactors[0])));
    vec4 colour = paint * placements[slot + 3];
    float glow = finish.x / 255.0;
    float gloss = finish.y / 255.0;

    vec3 sight = normalize(fromEye);
    float grazing = 1.0 - abs(dot(sight, facing));
    float towardsSun = dot(facing, toSun);

    // Lights add up in linear space; squaring and rooting are close enough to the screen's curve.
    vec3 sun = sunColour * sunColour;
    vec3 sky = skyColour * skyColour * (0.54 + 0.11 * facing.y) + vec3(0.03, 0.0, 0.03);
    vec3 bounce = sun * (0.23 + 0.1 * dot(facing, vec3(0.6, -0.1, -0.8)));
    vec3 direct = (sun * 1.35 - 0.3) * max(towardsSun, 0.0) * (0.87 + 0.14 * facing.y);

    // What moves gets a lamp above the camera, so that it keeps its shape and colours in the shade.
    vec3 lamp = vec3(0.36, 0.3, 0.2) * moving * max(dot(facing, normalize(vec3(0.0, 0.7, 0.0) - sight)), 0.0);
    vec3 shade = colour.rgb * sqrt(sky + bounce + lamp);
    vec3 lit = colour.rgb * sqrt(sky + bounce + max(direct, lamp + direct * 0.6));

    vec3 mirrored = reflect(sight, facing);
    float mirror = gloss * (0.16 + 0.45 * grazing * grazing * grazing);
    vec3 surroundings = Sky(mirrored) * (0.4 + 0.6 * smoothstep(-0.45, 0.05, mirrored.y));
    float glint = max(dot(mirrored, toSun), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint * gloss * smoothstep(0.0, 0.15, towardsSun);
    shade = mix(shade, surroundings * 0.85, mirror);
    lit = mix(lit, surroundings * (0.85 + 0.15 * step(0.0, towardsSun)), mirror) + sunColour * glint * 0.4;

    shade = mix(mix(lit, shade, shadowStrength), colour.rgb, glow);
    lit = mix(lit, colour.rgb, glow);
    // Off the face along its normal, so that it does not shade itself. Where the corners are shared with faces that turn other
    // ways, the face's own lift is passed on unblended.
#ifdef FLAT
    shadowPoint = (offsetToNear * vec4(fromEye, 1.0)).xyz;
    shadowLift = mat3(offsetToNear) * facing * 0.05;
#else
    shadowPoint = (offsetToNear * vec4(fromEye + facing * 0.05, 1.0)).xyz;
#endif
#ifdef CLOSE
    overheadPoint = (offsetToOverhead * vec4(fromEye, 1.0)).xyz;
#endif
#ifdef DISSOLVING
    clipped = gl_Position.xyw;
#endif

    float fog = Fog(length(fromEye));
#if defined(WATER)
    offset = fromEye;
#elif defined(ADDITIVE)
    shade = colour.rgb * (1.0 - fog);
#else
    vec3 haze = Haze(sight, fog);
    shade = mix(shade, haze, fog);
    lit = mix(lit, haze, fog);
#endif
    shaded = vec4(shade, colour.a);
    sunlit = lit;
#endif
#ifdef TEXTURED
    texel = uv;
#endif
}
